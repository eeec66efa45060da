namespace Rumpus.Rules;

/// <summary>One member of a host's round: a person or a robot seat.</summary>
public sealed class Member
{
    public const string RobotMark = "1";

    public string? openid { get; set; }

    public string? nick { get; set; }

    public string? avatar { get; set; }

    public string? role { get; set; }

    public string? team { get; set; }

    public string? position { get; set; }

    /// <summary><see cref="RobotMark"/> for a robot seat; anything else is a person.</summary>
    public string? bot { get; set; }

    /// <summary>Set once the nick has been given to a character, or the game server has named this member.</summary>
    public bool isUse { get; set; }
}
