namespace Rumpus.Bench;

internal sealed class SnowballShots : IScenario
{
    private static readonly Vector3 Centre = SnowBallControl.ArenaCentre;

    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var match = new ScriptedMatch(rig, rig.StartMatch(RoomTypes.Snowball, isDrawn: true));
        var player = match.Players[0];
        var (view, rider) = (player.Runtime, (SnowBallControl)player.Me.Control!);
        var dryer = ((SnowBallRoom)player.Rooms.Room!).faultyHairdryers;

        rig.Run(1.2f);
        studio.Save("snowball-opening", view);
        rig.Run(3.5f);
        studio.SaveSheet("snowball-mount", view, 8, i => Circle(i == 0 ? 1 : 0.2f), cellAspect: 1);
        studio.SaveSheet("snowball-grades", view, 4, _ => Circle(1.5f), cellAspect: 1);
        studio.Save("snowball-riding", view);

        CircleUntil("the dryer warns", () => dryer is { currentGrade: FaultyHairdryers.Grade.Gather, time: > 1.6f });
        studio.Save("snowball-warning", view);
        CircleUntil("the dryer blows", () => dryer.currentGrade == FaultyHairdryers.Grade.Air);
        Circle(0.8f);
        studio.Save("snowball-wind", view);

        CircleUntil("the player has a great ball", () => rider.Record!.grade >= BallGrade.Blue);
        player.Steer(Vector3.Zero);
        var victim = player.Get(() => rider.Others().OfType<SnowBallControl>().Where(other => other.Character.isMove()).MinBy(other => other.Record!.grade)!);
        rig.Place(player.Id, Centre + new Vector3(9, 0, 14), Vector3.Right);
        rig.Run(0.7f);
        rig.Place(victim.PlayerId, Centre + new Vector3(17, 0, 14), Vector3.Left);
        player.Press(Key.J);
        studio.SaveSheet("snowball-throw", view, 8, _ => rig.Run(0.12f));

        player.Steer(Vector3.Forward);
        player.Until("the player falls", () => rider.IsSinking || rider.Character.State == CharacterState.Death, 20);
        player.Steer(Vector3.Zero);
        studio.SaveSheet("snowball-splash", view, 4, _ => rig.Run(0.15f), cellAspect: 1);
        rig.Run(0.8f);
        studio.Save("snowball-afloat", view);

        rig.Run(3);
        studio.Measure("snowball", view, () => Circle(1f / 30));
        match.PlayUntil("the decisive phase", () => player.Rooms.RoomState == RoomManager.RoomStateEnum.DecisiveVictory);
        Circle(6);
        studio.Save("snowball-decisive", view);
        match.PlayToPodium();
        player.Steer(Vector3.Zero);
        rig.Run(6);
        studio.Save("snowball-podium", view);

        void Circle(float seconds)
        {
            var end = rig.Seconds + seconds;
            CircleUntil("the time is up", () => rig.Seconds >= end);
        }

        void CircleUntil(string what, Func<bool> condition) => player.Until(what, () => { player.Circle(Centre, 10); return condition(); }, 60);
    }
}
