/*
 * Fires one gift in a hide-and-seek match and moves the player around its position to picture the
 * leaves, the haystack near by, the pointer from far off, and the hurricane.
 */
namespace Rumpus.Bench;

internal sealed class GiftLeavesShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var player = rig.StartMatch(RoomTypes.HideAndSeek, robots: 0, isDrawn: true)[0];
        var view = player.Runtime;
        rig.Run(5);

        var gift = new Audience(rig, player).Fire();
        rig.Run(0.5f);
        studio.SaveSheet("gift-leaves", view, 9, _ => rig.Run(0.4f), columns: 3);
        player.Do(() => player.Me.SetMove(gift.pos + Vector3.Left * 5));
        rig.Run(1);
        studio.Save("gift-haystack", view);

        // Nineteen units puts the haystack far enough away for the pointer picture; the other
        // views are taken from five.
        player.Do(() => player.Me.SetMove(gift.pos + Vector3.Right * 19));
        rig.Run(1.5f);
        studio.Save("gift-haystack-pointer", view);

        player.Do(() => player.Me.SetMove(gift.pos + Vector3.Left * 5));
        player.Do(view.Require<InteractivePropsManager>().HurricaneAnimator);
        rig.Run(1.2f);
        studio.SaveSheet("gift-hurricane", view, 6, _ => rig.Run(0.55f), columns: 3);
    }
}
