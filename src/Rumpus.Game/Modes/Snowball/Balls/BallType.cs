namespace Rumpus.Rules;

/// <summary>The kinds of ball. The numbers travel in the ball records.</summary>
public static class BallType
{
    public const int Ridden = 0;
    public const int Thrown = 1;
    public const int Ice = 2;
}
