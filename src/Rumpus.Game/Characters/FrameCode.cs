namespace Rumpus.Rules;

/// <summary>The codes that begin two-field frame items.</summary>
public static class FrameCode
{
    public const int ModeFrame = 99;
    public const int PropFrame = 199;
    public const int BuffFrame = 299;
}
