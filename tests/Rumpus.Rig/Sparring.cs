using Rumpus.Content;

namespace Rumpus.Rig;

/// <summary>
/// A bare walled yard in place of the bomb mode's, where every character has the plain control and no hazard interferes:
/// for tests of bodies, skills and buffs. The server closes the room after its three minutes.
/// </summary>
public static class Sparring
{
    /// <summary>From the origin to each of the four walls.</summary>
    public const float HalfWidth = 16;

    public static AssetCatalog Catalog { get; } = Build();

    public static ClientSetup Setup(string account, bool isDrawn = false) => new(account) { Catalog = Catalog, IsDrawn = isDrawn };

    /// <summary>Stands a player's character somewhere on every client, facing a direction.</summary>
    public static void Place(this GameRig rig, string playerId, Vector3 position, Vector3 facing)
    {
        foreach (var client in rig.Clients.Where(client => client.IsRunning))
        {
            client.Do(() =>
            {
                client.CharacterOf(playerId).SetMove(position);
                client.CharacterOf(playerId).Body!.Set_PlayerRotation(facing);
            });
        }
    }

    /// <summary>Starts the yard with eight robots and no server, as the offline match does.</summary>
    public static void StartOffline(Runtime runtime) => GameClient.Start(runtime, new ClientOptions { StartScene = nameof(OfflineGame) });

    private static AssetCatalog Build()
    {
        var catalog = new AssetCatalog { Fallback = GameContent.Catalog, LayerRules = Layers.Rules };
        catalog.AddScene(SceneIndex.Bomb, nameof(Sparring), () => [MainCamera.Build(), Yard().With(new load())]);
        catalog.AddScene(null, nameof(OfflineGame), () =>
            [StartScene.Root<OfflineGame>(), StartScene.Managers(), MainCamera.Build(), Yard()]);
        catalog.AddTemplate("BombRoom", () =>
        {
            var root = new SceneObject();
            var cameras = root.AddCameraRig(new CameraControl(), Vector3.Zero, HalfWidth);
            root.AddRoom(new Room(cameras), RoomTypes.Bomb, MatchRoom.SpawnPointsAround(Vector3.Zero, HalfWidth - 3));
            return root;
        });
        return catalog;
    }

    private static SceneObject Yard()
    {
        var yard = new SceneObject("Yard").With(new Atmosphere());
        yard.AddMesh("Ground", new Mesh(() => Shape.Quad(2 * HalfWidth, 2 * HalfWidth).Painted(Palette.Grass)), SceneryObjects.Ground);
        yard.AddFloorCollider(Vector3.Zero, new Vector2(4 * HalfWidth));
        yard.AddWalls([.. Enumerable.Range(0, 4).Select(i => Quaternion.Euler(0, 90 * i, 0) * new Vector3(HalfWidth, 0, HalfWidth))]);
        return yard;
    }

    private sealed class Room(CameraControl cameras) : MyRoom
    {
        public override void onIntoGame()
        {
            base.onIntoGame();
            MakePlain(CharacterManager.Instance.InitCharacter);
        }

        public override void onIntoGame_Ai() => MakePlain(base.onIntoGame_Ai);

        public override void onInitRoomEnd()
        {
            base.onInitRoomEnd();
            cameras.onBeginCamera();

            // The server still plays the bomb mode, and would revive animals that never died here.
            RoomManager.Instance.Enabled = false;
        }

        // A model takes its control from the game's type when it is set up, which is at once if its template is at hand.
        private static void MakePlain(Action makeCharacters)
        {
            foreach (var animal in DataManager.Instance.CharacterDataDictionary.Values)
            {
                CharacterManager.Instance.CharacterObjDictionary[animal.PreName] = Assets.Require<Template>(animal.PreName);
            }

            Game.Instance.Type = nameof(Sparring);
            makeCharacters();
            Game.Instance.Type = RoomTypes.Bomb;
        }
    }

    private sealed class OfflineGame : Game
    {
        protected override void OnStart()
        {
            Type = RoomTypes.Bomb;
            var data = RoomManager.Instance.GameData = new GameData();
            for (var seat = 0; seat < Protocol.MaxPlayers; seat++)
            {
                var id = RobotIds.Of(seat);
                data.PlayerDataDictionary[id] = new() { ServerPos = new Vector3(GameData.PlayerData.SpawnPointMark, seat, 0) };
                CharacterManager.Instance.PropAndSkillDictionary[id] = new PropAndSkill(seat);
            }

            AudioManager.Instance.LoadAudioSource(this);
            GameManager.Instance.InitGameAi(this);
        }
    }
}
