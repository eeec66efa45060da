/*
 * Registers the hide-and-seek mode's scenes and templates, and builds its arena, panel and offline
 * viewpoint. The arena is used twice: alone as the match scene, and joined to the start scene's
 * objects for the offline match. The room is a separate template, so neither scene list includes
 * it.
 */
namespace Rumpus.Content;

public static class HideAndSeekContent
{
    /// <summary>The start scene of the offline match, which holds the arena itself.</summary>
    public const string OfflineScene = "Offline";

    internal static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneIndex.HideAndSeek, nameof(Clearing), Arena);
        catalog.AddScene(null, OfflineScene, () => [StartScene.Root<GameAi>(), StartScene.Managers(), Grandstand(), .. Arena()]);
        catalog.AddTemplate(nameof(HideAndSeekRoom), ClearingRoom.Build);
        // The key is the class name, so renaming the class renames the template as well.
        catalog.AddTemplate(nameof(Panel_HideAndSeek), Panel);
        catalog.AddTemplate(Grass.TemplateKey, TuftLabel.BuildTuft);
        TuftModels.Register(catalog);
        FruitModels.Register(catalog);
        catalog.AddTemplate(Clip.TemplateKey, TrapModel.Build);
        catalog.AddTemplate(Clip.WarningKey, TrapModel.Warning);
        catalog.AddTemplate(RollingWood.TemplateKey, LogModel.Build);
        catalog.AddTemplate(SquirrelNPC.TemplateKey, SquirrelModel.Build);
    }

    private static List<SceneObject> Arena()
    {
        var sky = Skies.Build(Place.Forest);
        // Made into a list so that the camera found and changed below is the very object that is
        // returned.
        var scene = MatchScene.Build(sky, Clearing.Build()).ToList();
        // Single throws unless exactly one top object has a camera.
        var camera = scene.Single(top => top.Get<Camera>() is not null);
        camera.AddChild(HideAndSeekRoom.LeavesEffect);
        camera.AddChild(HideAndSeekRoom.StormEffect);
        // The weather sits on the sky, whose Atmosphere it mixes, but its wind hangs from the
        // camera and so travels with the view.
        sky.Add(new HuntWeather(sky.Require<Atmosphere>(), camera.AddEffect(WeatherEffects.Storm("HuntWind"))));
        return scene;
    }

    /// <summary>With nobody to follow, the offline match is watched from where all of the clearing can be seen.</summary>
    private static SceneObject Grandstand()
    {
        var camera = new SceneObject(nameof(Grandstand)).Add(new VirtualCamera { Priority = CameraControl.LivePriority, FieldOfView = 44 });
        camera.LookDown(CameraRig.FollowPitch, 2.2f * Clearing.Reach);
        // Read after LookDown has framed the view; the shift of 4.5 m moves it towards the near
        // fence.
        camera.Object.Position = Clearing.Centre + Vector3.Back * 4.5f + camera.FollowOffset;
        return camera.Object;
    }

    private static SceneObject Panel()
    {
        var root = UiKit.Panel();
        var plate = root.AddPlate(520, 150).At(Anchor.Top, 0, -100);
        // The slash is fixed, and the two counts stand 36 units either side of it at the same
        // height, so each can change alone.
        plate.AddTitle("/", 40).At(0, -34);
        root.AddRoundButton(IconNames.Exit, Theme.Red, Panel_HideAndSeek.onBtn_LeaveRoom).At(Anchor.TopLeft, 90, -90);
        return root.With(new Panel_HideAndSeek
        {
            RoomName_text = plate.AddTitle("", 48, width: 460).At(0, 30),
            PlayerNum_text = plate.AddTitle("", 40).At(-36, -34),
            PlayerMaxNum = plate.AddTitle("", 40).At(36, -34),
            variableJoystick = root.AddMoveStick(),
        });
    }
}
