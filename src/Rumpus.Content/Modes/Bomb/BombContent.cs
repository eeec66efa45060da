/*
 * Registers the bomb mode: the yard scene, the room, the bomb and the panel. The room is built
 * around BombYard's centre, which the drop points, the camera and the spawn points share, so they
 * move together if the yard does.
 */
namespace Rumpus.Content;

internal static class BombContent
{
    /// <summary>The tutorial asks for the yard by this name.</summary>
    public const string SceneName = GuidanceBombRoom.SceneName;

    private const float SpawnRadius = 15;
    private const float DropRadius = 11;
    private const float DropHeight = 6;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneIndex.Bomb, SceneName, () => MatchScene.Build(Skies.Build(Place.Yard), BombYard.Build(), LaserRig.Build()));
        catalog.AddTemplate("BombRoom", Room);
        catalog.AddTemplate(Bomb.TemplateKey, BombModel.Build);
        catalog.AddTemplate("Panel_BombRoom", Panel);
    }

    private static SceneObject Room()
    {
        var root = new SceneObject();
        var drops = root.AddChild("bombPos", BombYard.Centre + Vector3.Up * DropHeight);
        for (var i = 0; i < ArenaSlots.PhysicsBombSlots.Count; i++)
        {
            // The points are 45 degrees apart, even ones 11 out and odd ones 5.5, and their names
            // count from 1. A ninth slot would land on the first, since 8 * 45 is a full turn.
            drops.AddChild($"{i + 1}", Quaternion.Euler(0, 45 * i, 0) * Vector3.Forward * (i % 2 == 0 ? DropRadius : DropRadius / 2));
        }

        var room = new BombRoom
        {
            TimingBombPos = root.AddChild("TimingBombPos", BombYard.CannonMouth),
            bombPool = root.AddChild("BombPool").Add<BombPool>(),
            bombPos = drops,
            cameraControl = root.AddCameraRig(new BombRoomCameraControl(), BombYard.Centre, BombYard.Depth / 2),
        };
        // The spawn points start as a circle of radius 15, and each then passes through
        // ClearOfCover.
        root.AddRoom(room, RoomTypes.Bomb, MatchRoom.SpawnPointsAround(BombYard.Centre, SpawnRadius).Select(BombYard.ClearOfCover));
        return root;
    }

    private static SceneObject Panel()
    {
        var root = UiKit.Panel();
        root.AddRoundButton(IconNames.Exit, Theme.Red, root.Add<Panel_BombRoom>().onBtn_LeaveRoom).At(Anchor.TopLeft, 90, -90);
        return root;
    }
}
