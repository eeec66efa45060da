/*
 * Follows one snowman gift in a snowball match, from its firing through its walk to its meeting
 * with the player, then plays the ice ball.
 */
namespace Rumpus.Bench;

internal sealed class GiftSnowmanShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var player = rig.StartMatch(RoomTypes.Snowball, robots: 0, isDrawn: true)[0];
        var (view, gifts) = (player.Runtime, player.Runtime.Require<InteractivePropsManager>());
        rig.Run(5);

        var gift = new Audience(rig, player).Fire();
        studio.SaveSheet("gift-snowman-firing", view, 6, _ => rig.Run(0.5f), columns: 3);
        rig.Run(1.3f);
        studio.Save("gift-snowman-pointer", view);

        // The indexer throws if the gift has not yet become a snowman, so the firing sheet and the
        // wait after it have to come first.
        var snowman = gifts.SnowmanDic[gift.id];
        player.Until("he walks", () => snowman.isMove);
        // The spot is worked out from where he stands and faces once he walks: five units ahead
        // and four to his right.
        player.Do(() => player.Me.SetMove(snowman.Object.Position + snowman.Object.Forward * 5 + snowman.Object.Right * 4));
        rig.Run(1.2f);
        studio.Save("gift-snowman", view);

        player.Do(() => player.Me.SetMove(snowman.Object.Position));
        rig.Run(1);
        studio.Save("gift-snowman-ball", view);

        player.Do(() => gifts.IceBallAnimator(0, 99));
        rig.Run(1.2f);
        studio.SaveSheet("gift-ice-ball", view, 9, _ => rig.Run(0.55f), columns: 3);
    }
}
