/*
 * Photographs the gifts of a bomb match by driving one drawn client through a fixed story: names,
 * firing, waiting helmet, pointer, worn helmet, hammer. The steps depend on each other, because
 * the player walks to a helmet that the earlier gifts produced. TryOn then leaves the match and
 * sets the same helmet on each animal in a separate set.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

internal sealed class GiftHelmetShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var player = rig.StartMatch(RoomTypes.Bomb, robots: 0, isDrawn: true)[0];
        var (view, audience) = (player.Runtime, new Audience(rig, player));
        rig.Run(5);

        audience.Send(6);
        player.Until("the names pop", () => player.Rooms.Panel_play!.barrageTimes.num == 4);
        rig.Run(1.4f);
        studio.Save("gift-names", view);

        audience.Send(4);
        player.UntilEvent(BaseHEventType.BarrageGift);
        studio.SaveSheet("gift-helmet-firing", view, 9, _ => rig.Run(0.33f), columns: 3);
        player.Do(() => player.Me.SetMove(player.Me.Control!.Position + Vector3.Left * 4));
        rig.Run(1.6f);
        studio.Save("gift-helmet-waiting", view);

        player.Do(() => player.Me.SetMove(player.Me.Control!.Position + Vector3.Left * 15));
        rig.Run(0.9f);
        studio.Save("gift-helmet-pointer", view);

        // Single throws unless there is exactly one helmet, so the gifts sent above must leave one
        // and no more in the dictionary.
        var helmet = view.Require<InteractivePropsManager>().SaucepanDic.Values.Single();
        player.Do(() => player.Me.SetMove(helmet.Object.Position));
        player.Steer(Vector3.Back);
        rig.Run(1.2f);
        player.Steer(Vector3.Zero);
        studio.Save("gift-helmet-worn", view);

        player.Do(() => InteractivePropsManager.HammerAnimator(0));
        rig.Run(2);
        studio.SaveSheet("gift-hammer", view, 6, _ => rig.Run(0.27f), columns: 3);

        TryOn(studio);
    }

    private static void TryOn(Studio studio)
    {
        var set = studio.NewSet().WithFloor(Palette.Sand);
        foreach (var animal in Enum.GetValues<Animal>())
        {
            var model = AnimalModel.Dressed(animal, $"{animal}");
            // Animals stand five to a row, centred on x. Number 7 gets column 7 % 5 - 2 = 0 and
            // row 7 / 5 = 1, so it stands at x = 0, z = 3.6.
            model.Object.LocalPosition = new Vector3(((int)animal % 5 - 2) * 2.6f, 0, (int)animal / 5 * 3.6f);
            model.Object.LocalEuler = new Vector3(0, 165, 0);
            set.Root.AddChild(model.Object);
            // The helmet is a child of the head bone, so it follows the head when the set runs
            // before the picture.
            Assets.Require<Template>(Saucepan.TemplateKey).Instantiate(model[Bone.Head]).LocalPosition = model.HeadTop;
        }

        set.Frame(new Vector3(0, 1.2f, 1.5f), 11, 35).Run(0.5f);
        studio.Save("gift-helmet-on-every-animal", set);
    }
}
