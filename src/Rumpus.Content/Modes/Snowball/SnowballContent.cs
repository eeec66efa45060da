namespace Rumpus.Content;

internal static class SnowballContent
{
    private const float SpawnRadius = 19;

    // Farther than in the other modes: the balls are up to three animals high, and faster.
    private const float CameraDistance = 33;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneIndex.Snowball, "Floe", () => MatchScene.Build(Skies.Build(Place.Floe), Floe.Build()));
        catalog.AddTemplate("SnowBallRoom", Room);
        catalog.AddTemplate(SnowBall.TemplateKey, BallModel.Ridden);
        catalog.AddTemplate(SnowBallBullet.TemplateKey, () => BallModel.Thrown(new SnowBallBullet(), BallMeshes.Snow));
        catalog.AddTemplate(IceBall.TemplateKey, BallModel.Ice);
        catalog.AddTemplate(IceBall.ThrownTemplateKey, () => BallModel.Thrown(new IceBallBullet(), BallMeshes.Ice));
        catalog.AddTemplate(SnowBallTrack.TemplateKey, Track);
    }

    private static SceneObject Room()
    {
        var root = new SceneObject();
        var cameras = root.AddCameraRig(new SnowBallCameraControl(), Floe.Centre, Floe.Radius);
        cameras.snowBallCamera = cameras.playerFollowCamera.LookDown(CameraRig.FollowPitch, CameraDistance);
        var blizzard = root.AddEffect(WeatherEffects.Snowfall(2.4f * Floe.Radius, 260, "snow_eff"));
        blizzard.Object.LocalPosition = Floe.Centre + Vector3.Up * 3;
        blizzard.StartSize = 1.6f;

        // A ball must come to its full size just as it turns gold, or its rider would hover above it. The first grade is
        // shorter than the others by the 0.3 s of the mounting jump.
        const float Growth = BallGrade.LargestDiameter - BallGrade.SmallestDiameter;
        const float SecondsPerGrade = 1.6f;
        var room = new SnowBallRoom
        {
            heapSnowBallTime = 1.5f,
            treadSnowBallTime = SecondsPerGrade,
            secondDiameter = Growth / (3 * SecondsPerGrade - 0.3f),
            showdownSecondDiameter = Growth / 1.4f,

            // Pushing snow on foot is slow work. Each grade rolls a little faster, up to the animals' usual run on a gold ball, and
            // the decisive phase takes everyone past it. Any faster, and on a slow network riders would be far from their copies.
            PlayerSpeedList = [0.8f, 0.85f, 0.9f, 0.95f, 1],
            PlayerPowerList = [1, 1.4f, 1.9f, 2.4f, 3, 3.6f],
            showdownSpeed = 1.3f,
            animatorSpeed = 2.6f,
            SnowBallBulletManager = root.AddChild("SnowBallBulletManager"),
            IcePos = root.AddChild("IcePos", Floe.Centre + new Vector3(0, 9, 12)),
            cameraControl = cameras,
            faultyHairdryers = DryerRig.AddTo(root, Floe.Centre),
            snow_eff = blizzard,
        };
        root.AddRoom(room, RoomTypes.Snowball, MatchRoom.SpawnPointsAround(Floe.Centre, SpawnRadius));
        return root;
    }

    private static SceneObject Track()
    {
        var track = ItemEffects.SnowTrack();
        return track.With(new SnowBallTrack { m_ParticleSystem = track.Require<ParticleEffect>() });
    }
}
