/*
 * Checks where a robot's name comes from and how its tag is turned. Two tests start the yard
 * offline on a plain Stage, where no launch record names the robots; the third uses a GameRig
 * match, whose aiInfos do.
 */
namespace Rumpus.Tests;

public sealed class NameTagTests
{
    [Fact]
    public void WithoutALaunchRecordARobotHasNoName()
    {
        using var stage = new Stage(new RuntimeOptions { Catalog = Sparring.Catalog });
        Sparring.StartOffline(stage.Runtime);
        stage.Run(1);
        var robots = CharacterManager.Instance.characterDictionary.Values.ToList();
        Assert.Equal(8, robots.Count);
        Assert.All(robots, robot => Assert.Equal("", robot.CharacterObj!.playerPrepareUi.NameText.Text));
    }

    [Fact]
    public void ANameTagIsKeptSquareToTheCamera()
    {
        using var stage = new Stage(new RuntimeOptions { Catalog = Sparring.Catalog });
        Sparring.StartOffline(stage.Runtime);
        stage.Run(1);
        var tag = CharacterManager.Instance.characterDictionary.Values.First().CharacterObj!.playerPrepareUi.NameUi;
        tag.Active = true;
        stage.Run(0.5f);
        // Compares whole rotations, so a tag that faced the camera but was tilted would fail too.
        Assert.InRange(Quaternion.Angle(tag.Rotation, Camera.Main!.Object.Rotation), 0, 0.5f);
    }

    [Fact]
    public void ARobotIsNamedByTheLaunchRecordOrInThePackageBuildByTheService()
    {
        using var rig = new GameRig();
        var ann = rig.StartMatch(RoomTypes.Bomb, robots: 2)[0];
        var robot = ann.CharacterOf(RobotIds.Of(1));
        // RobotIds.Of(1) and aiInfos[1] stand for the same seat.
        var seat = ann.Get(() => Game.Instance.aiInfos[1].name);
        Assert.Equal(seat, ann.Get(() => robot.CharacterObj!.playerPrepareUi.NameText.Text));

        // One robot is asked three times with the same service record. The launch name wins at
        // first, the Apk type gives "service", and with the type set back and member null the
        // answer is null.
        var names = ann.Get(() =>
        {
            var service = new PlayerInfo { id = robot.Id, name = "service", isRobot = true };
            var launched = robot.GetPlayerName(service);
            Game.Instance.gameType = Game.GameType.Apk;
            var packaged = robot.GetPlayerName(service);
            (Game.Instance.gameType, Vemq.Inst.userLoginRet.member) = (Game.GameType.zoduvuridiz_odo, null);
            return (launched, packaged, robot.GetPlayerName(service));
        });
        Assert.Equal((seat, "service", null), names);
    }
}
