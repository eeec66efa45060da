namespace Rumpus.Rules;

// The gifts of a bomb match: the helmet, and the hammer, which the server does not fire.
public sealed partial class InteractivePropsManager
{
    /// <summary>The helmets that are in the arena, by gift id.</summary>
    public Dictionary<int, Saucepan> SaucepanDic { get; } = [];

    public static void UpdateSaucepanUI(int Num, string audienceName) => CountWidget?.MessageReception(Num, audienceName);

    public static void UpdateHammerUI(int Num, string audienceName) => Display?.hammerUI.Shown().MessageReception(Num, audienceName);

    public static void HammerAnimator(int posIndex) => Fire(GiftTip.Hammer, Display?.hammerUI.Shown(), () => JudgeHammer(posIndex));

    public static void JudgeHammer(int posIndex)
    {
        if (RandomPlayerTransform(posIndex) is { } feet)
        {
            InteractivePropsFactory.Instance.CreateInteractiveProps(InteractiveProps.HAMMER, feet, hammer =>
            {
                hammer.SetParent(feet.Parent);
                hammer.Require<Hammer>().Init();
            });
        }

        Announce(GiftTip.Hammer, Display?.hammerUI);
    }

    /// <param name="posIndex">The place in the room's list of the player that it drops on.</param>
    public void SaucepanAnimator(int posIndex, int id) => Fire(GiftTip.Helmet, CountWidget, () => JudgeSaucepan(posIndex, id));

    public void JudgeSaucepan(int posIndex, int id)
    {
        if (Lens is { } lens)
        {
            SaucepanInit(lens.PingdiguoPos, id, posIndex);
        }

        Announce(GiftTip.Helmet, CountWidget);
    }

    public void SaucepanInit(SceneObject transform, int id, int posIndex) =>
        InteractivePropsFactory.Instance.CreateInteractiveProps(InteractiveProps.SAUCEPAN, transform, item =>
        {
            item.ResetLocal();
            var helmet = SaucepanDic[id] = item.Require<Saucepan>();

            // A player who has left has no body whose place could be read; the helmet drops at a spawn point for whoever finds it.
            var target = RandomPlayerTransform(posIndex) ?? RandomBombTransform(posIndex);
            helmet.Init(id, target?.Position ?? Vector3.Zero);
        });

    /// <summary>On the podium, heads are for crowns.</summary>
    private void TakeHelmetsOff()
    {
        foreach (var helmet in SaucepanDic.Values.ToList())
        {
            helmet.ResetHammer();
        }
    }
}
