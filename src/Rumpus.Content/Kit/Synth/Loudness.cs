namespace Rumpus.Content;

/// <summary>The level of a clip's loudest tenth of a second (RMS, in dB below full scale), so all can be played at one volume.</summary>
public static class Loudness
{
    public const float Big = -12;
    public const float Normal = -16;
    public const float Voice = -15;
    public const float Music = -17;

    /// <summary>For what is heard all the time: clicks, swings, steps.</summary>
    public const float Soft = -21;
}
