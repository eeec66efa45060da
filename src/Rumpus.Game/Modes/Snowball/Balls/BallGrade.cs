namespace Rumpus.Rules;

/// <summary>How far a ball has come. The higher grade wins a collision.</summary>
public static class BallGrade
{
    public const int OnFoot = 0;
    public const int Plain = 1;
    public const int White = 2;
    public const int Blue = 3;

    /// <summary>The last one that rolling reaches.</summary>
    public const int Gold = 4;

    /// <summary>Only gifts give it.</summary>
    public const int Red = 5;

    public const float SmallestDiameter = 3;
    public const float LargestDiameter = 6;
}
