/*
 * Shows a player's name above an animal and reacts to the score and to taps. Init sets up the look
 * of the line-up and GamingInit that of the match; each hides the other's name. In a match,
 * onFruitScore compares the score with fruitNum to choose between the large and the small
 * animation. PlayAnimalVedio plays a random voice line and has the room panel caption it.
 */
namespace Rumpus.Rules;

/// <summary>An animal's name tag: with a ready mark in the line-up, and with a fruit score in a match.</summary>
public sealed class PlayerPrepareUi : Component
{
    public const string FruitJumpState = "LiziJump";
    public const string ScoreJumpState = "FontJump";

    private const int PointsPerStep = 5;

    /// <summary>The name in the line-up; its parent is the plate behind it.</summary>
    public required Label PreNameText { get; init; }

    public required SceneObject PreparedObj { get; init; }

    public required SceneObject NameUi { get; init; }

    public required Label NameText { get; init; }

    public required int AnimalType { get; init; }

    public required SceneObject Score { get; init; }

    public required Image image_lizi { get; init; }

    public required Label ScoreText { get; init; }

    public required Animator fruitAnimator { get; init; }

    public required Animator fruitAnimator_two { get; init; }

    public required ParticleEffect fruit_Eff { get; init; }

    /// <summary>The last step of the score that has been celebrated.</summary>
    public int fruitNum { get; set; }

    private static Panel_PatchRoom? Panel => RoomManager.Instance.Panel_PatchRoom;

    public void Init(string? name, bool Prepared, bool MySelf)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Log.Info("UINamexxx" + name);
        }

        // The line-up and the match mark the player's own name in different colours; other names
        // carry no colour tag.
        PreNameText.Text = Marked(name, MySelf, "#6BD926");
        (PreNameText.Object.Parent!.Active, PreparedObj.Active, NameUi.Active) = (!string.IsNullOrEmpty(name), Prepared, false);
    }

    public void GamingInit(string? name, bool MySelf)
    {
        NameText.Text = Marked(name, MySelf, "#A7FF00");
        (PreNameText.Object.Parent!.Active, PreparedObj.Active, NameUi.Active) = (false, false, true);
    }

    public void onFruitScore(float score)
    {
        ScoreText.Text = $"{score}";
        // Each 5 points make one step, and the fraction is dropped: 4 gives 0, 12 gives 2.
        var step = (int)(score / PointsPerStep);
        // A score that goes from 12 to 14 stays on step 2 and only makes the number jump. One that
        // goes from 4 to 16 skips to step 3 and is celebrated once.
        if (step > fruitNum)
        {
            fruitNum = step;
            fruitAnimator.Play(FruitJumpState, 0);
            fruit_Eff.Play();
        }
        else
        {
            fruitAnimator_two.Play(ScoreJumpState, 0);
        }
    }

    /// <summary>
    /// Lets the steps be celebrated again from the first one. The number on screen stays until the
    /// next score arrives.
    /// </summary>
    public void OnPlayerDeath() => fruitNum = 0;

    public void PlayAnimalVedio()
    {
        // An animal with fewer than two lines stays silent and gets no caption.
        if (DataManager.Instance.AnimalVedioDataDic.GetValueOrDefault(AnimalType) is { Count: >= 2 } lines)
        {
            var line = lines[Rng.Range(0, lines.Count)];
            var seconds = AudioManager.Instance.PlayAnimalSound(line.AnimalVedioPath);
            // The sound's length decides how long the caption stays. Without a room panel the
            // sound still plays, but no caption appears.
            Panel?.VedioWordDisplay(line.AnimalVedioWord, AnimalType, seconds);
            Log.Info("VedioName" + line.AnimalVedioPath);
        }
    }

    public void Btn_AnimalMess()
    {
        Log.Info("hit");
        Panel?.Btn_AnimalMess();
    }

    /// <summary>
    /// The name is escaped before the colour tag goes around it, so markup typed into a name shows
    /// as plain text while the tag still works. A null name becomes empty.
    /// </summary>
    private static string Marked(string? name, bool isOwn, string ownColor) =>
        isOwn ? $"<color={ownColor}>{Markup.Escape(name ?? "")}</color>" : Markup.Escape(name ?? "");
}
