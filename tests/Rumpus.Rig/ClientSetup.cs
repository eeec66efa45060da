namespace Rumpus.Rig;

/// <summary>How the rig starts a client. An account's name will do where nothing else matters.</summary>
public sealed record ClientSetup(string Account)
{
    public Game.GameType Build { get; init; } = Game.GameType.initGame;

    public string? LaunchRecord { get; init; }

    public AssetCatalog Catalog { get; init; } = Content.GameContent.Catalog;

    /// <summary>Whether the client keeps what only a picture needs, such as particles.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>Without one, stored settings last only as long as the client.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Changes the options, which by then lead to the rig's server: another key, start scene or web handler.</summary>
    public Func<ClientOptions, ClientOptions>? Adjust { get; init; }

    public static implicit operator ClientSetup(string account) => new(account);
}
