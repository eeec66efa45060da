namespace Rumpus.Server;

/// <summary>The server's share of one mode, for one match.</summary>
internal interface IModeRules
{
    /// <summary>Null for a mode without gifts and weapon drops.</summary>
    GiftTable? Gifts => null;

    bool HasDecisivePhase => false;

    /// <summary>A client's command, while the match is on.</summary>
    void Handle(Seat sender, Cmd command, Fields fields);

    /// <summary>Adds the mode's members to the start command or the full state.</summary>
    void Describe(JsonObject state)
    {
    }

    /// <summary>Each second from 0, after the clock has been sent.</summary>
    void OnSecond(int second)
    {
    }

    /// <summary>Sees every relayed item, so it must be quick.</summary>
    void OnFrameItem(ReadOnlySpan<char> item)
    {
    }

    /// <summary>A client has been handed the match and is loading it.</summary>
    void OnAdmitted(Seat seat)
    {
    }

    void OnRevived(Character character)
    {
    }
}
