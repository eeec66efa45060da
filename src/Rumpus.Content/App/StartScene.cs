namespace Rumpus.Content;

/// <summary>The first scene: what lives for the whole run. Other start scenes are made of the same pieces.</summary>
public static class StartScene
{
    private const int SoundPlayers = 12;

    /// <summary>Components start in this order, and the launch needs the game to have started.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Root<Game>(),
        Managers(),
        new SceneObject(nameof(VemqManager)).With(new VemqManager()),
        .. CampScene.Build(),
    ];

    /// <summary>The root component, with its audio players and the settings that the host gave.</summary>
    public static SceneObject Root<TGame>()
        where TGame : Game, new()
    {
        var (options, services) = (GameClient.Options, GameClient.Options.Services);
        var root = new SceneObject(nameof(Game));
        return root.With(new TGame
        {
            MusicPlayer = root.AddChild("Music").Add<AudioSource>(),
            SoundPlayerList = [.. Enumerable.Range(0, SoundPlayers).Select(_ => root.AddChild("Sound").Add<AudioSource>())],
            gameType = options.BuildKind,
            isPlayback = options.IsReplay,
            ServerId = services.ServerId,
            MatchCodes = services.MatchCodes ?? ServiceMatchCodes.WithRobots,
            MatchFormalCodes = services.MatchFormalCodes ?? ServiceMatchCodes.HumansOnly,
            MatchFormalAICodes = services.MatchFormalAICodes ?? ServiceMatchCodes.WithRobots,
            electricity_mat = CharacterContent.GunShock,
            electricity_mat2 = CharacterContent.LaserShock,
        });
    }

    /// <summary>The room controller, and the other single components that every match relies on.</summary>
    public static SceneObject Managers() => new SceneObject(nameof(RoomManager))
        .With(new RoomManager())
        .With(new CharacterManager())
        .With(new BuffSystem())
        .With(new BulletSystem())
        .With(new DuroVirorAzuz());
}
