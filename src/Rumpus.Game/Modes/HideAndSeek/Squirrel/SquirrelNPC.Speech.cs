/*
 * Runs the squirrel's speech bubble: one text shows at a time, and the hint overlay comes back
 * once a timed text ends. The delays hang on the squirrel itself, so the CancelCalls in Stop drops
 * a pending one, its callback included.
 */
namespace Rumpus.Rules;

public sealed partial class SquirrelNPC
{
    public const string Floating = "QiPaofloat";

    private const int Boast = 0;
    private const int LastWords = 1;
    private const int Taunt = 2;
    private const float FloatDelaySeconds = 0.5f;

    private static SceneObject? HintOverlay => RoomManager.Instance.Panel_play?.gameGuide?.Object;

    /// <summary>Says one of its texts for a while, during which the hints keep quiet.</summary>
    public void OnText(int index, float time, Action callback)
    {
        Say(index);
        HintOverlay?.Active = false;
        this.After(time, () =>
        {
            // Hidden first, since the callback may be Dismiss, which puts the squirrel in the
            // pool.
            HideSpeech();
            callback();
        });
    }

    /// <summary>Puts up the taunt, which stays.</summary>
    public void OnTextF()
    {
        Say(Taunt);
        this.After(FloatDelaySeconds, () =>
        {
            param.texts[Taunt].Object.Require<Animator>().Play(Floating);
            HintOverlay?.Active = true;
        });
    }

    private void Say(int index)
    {
        foreach (var (i, text) in param.texts.Index())
        {
            // Switches the other labels off too, so a new text replaces one still showing.
            text.Object.Active = i == index;
        }

        param.text_qipao.Active = true;
    }

    private void HideSpeech()
    {
        param.texts.ForEach(static text => text.Object.Active = false);
        param.text_qipao.Active = false;
        HintOverlay?.Active = true;
    }
}
