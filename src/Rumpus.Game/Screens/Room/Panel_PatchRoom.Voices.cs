/*
 * Turns a press on an animal in the line-up into its voice and caption, and times the tutorial's
 * spoken hints. WatchForTap looks for a press on each frame, and Tap casts a ray to find the
 * animal, notes its slot in LastVedioPos and starts its voice line, which calls back into
 * VedioWordDisplay for the caption. While AnimalVideoPlaying is set, presses are ignored.
 * GreenGuidance creates the hint object and schedules PlayGuideSound on it once for each entry of
 * HintSeconds.
 */
namespace Rumpus.Rules;

// Tapping an animal to hear it, and the tutorial's spoken hints.
public sealed partial class Panel_PatchRoom
{
    public const string HintsKey = UIManager.ResourceFolder + "PatchRoom_NewLead";
    public const string HintsState = "NewLeadStep0";

    private const float TapReach = 1000;
    private const int LongCaptionLength = 15;
    private const float LongestCaptionSeconds = 5;

    private Scheduled? _captionEnd;

    /// <summary>When each of the tutorial's hints is spoken.</summary>
    public static IReadOnlyList<float> HintSeconds { get; } = [1, 4.4f, 7.4f];

    /// <summary>The short and the long caption; the parent of each is its bubble.</summary>
    public required List<Label> VedioText { get; init; }

    /// <summary>Caption anchors: a child for each slot of the line-up, and under that one for each animal type.</summary>
    public required SceneObject VedioTextPos { get; init; }

    public bool AnimalVideoPlaying { get; private set; }

    /// <summary>The slot of the animal tapped last.</summary>
    public int LastVedioPos { get; private set; }

    public SceneObject? GuidanceObj { get; private set; }

    public int GuidanceSoundStep { get; private set; }

    public void AnimalVedioPlay(float VedoiTime)
    {
        AnimalVideoPlaying = true;
        WhileEnabled.After(VedoiTime, AnimalVedioPlayOver);
    }

    public void AnimalVedioPlayOver() => AnimalVideoPlaying = false;

    public void VedioWordDisplay(string text, int AnimalType, float VedoiTime)
    {
        // The old caption goes first, along with its pending end, which would otherwise close the
        // new caption too early.
        VedioWordDisplayOver();
        var anchors = VedioTextPos.Children[LastVedioPos].Children;
        // A text of 14 characters uses the short caption, one of 15 the long.
        var caption = VedioText[text.Length >= LongCaptionLength ? 1 : 0];
        var bubble = caption.Object.Parent!;
        (caption.Text, bubble.Position, bubble.Active) = (text, anchors[Math.Min(AnimalType, anchors.Count - 1)].Position, true);
        // The caption follows the sound but closes after 5 seconds at the latest: a sound of 3
        // seconds gives 3, one of 8 gives 5.
        _captionEnd = this.After(Math.Min(VedoiTime, LongestCaptionSeconds), VedioWordDisplayOver);
    }

    public void VedioWordDisplayOver()
    {
        _captionEnd?.Cancel();
        VedioText.ForEach(static caption => caption.Object.Parent!.Active = false);
    }

    public void GreenGuidance()
    {
        if (!Game.Instance.isGuidance)
        {
            return;
        }

        // The pending hints are cancelled before the object goes. PlayGuideSound reads the current
        // GuidanceObj, so a leftover call would advance the new run's step.
        GuidanceObj?.CancelCalls();
        GuidanceObj?.Destroy();
        GuidanceSoundStep = 0;
        GuidanceObj = Assets.Require<Template>(HintsKey).Instantiate(Object);
        GuidanceObj.Require<Animator>().Play(HintsState, 0);
        foreach (var seconds in HintSeconds)
        {
            GuidanceObj.After(seconds, PlayGuideSound);
        }
    }

    public void GreenGuidanceSkillAndProp() => SelectAnimalPlzText.Active = false;

    public void PlayGuideSound()
    {
        // A hint that falls due while the object is hidden is dropped without advancing the step.
        // If the call at 1 second is missed, the one at 4.4 seconds plays guide1.
        if (GuidanceObj is not { IsActiveInScene: true })
        {
            return;
        }

        if (GuidanceSoundStep < HintSeconds.Count)
        {
            AudioManager.Instance.PlaySound($"guide{++GuidanceSoundStep}");
        }

        Log.Info($"GuidanceSoundStep::{GuidanceSoundStep}");
    }

    private void WatchForTap()
    {
        // The flag is checked again for each pointer, so the loop ends as soon as a voice has set
        // it.
        for (var i = 0; i < Input.Pointers.Count && !AnimalVideoPlaying; i++)
        {
            if (Input.Pointers[i] is { Id: InputState.MouseId, Phase: PointerPhase.Press } press)
            {
                Tap(press.Position);
            }
        }
    }

    private void Tap(Vector2 point)
    {
        // The press counts only if the ray meets a collider on the animal layer within TapReach,
        // and that collider sits under a CharacterItem that has a model.
        if (Camera.Main?.ScreenToRay(point) is not { } ray
            || !Physics.Raycast(ray.Origin, ray.Direction, TapReach, LayerMask.Of(Layers.Character_Animator), out var hit)
            || hit.Collider.Object.GetInParents<CharacterItem>() is not { CharacterObj: { } model } slot)
        {
            return;
        }

        Log.Info("语音播放");
        // This has to be set before the voice starts, because VedioWordDisplay takes the caption's
        // anchor from it.
        LastVedioPos = slot.index;
        model.playerPrepareUi.PlayAnimalVedio();
        model.onWarmUp();
    }
}
