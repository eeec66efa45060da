/*
 * Builds the panel for one tutorial step from an Instruction. AddStep creates the step component,
 * gives it a task plate and a card, and stores in its fields the parts it must show, hide or
 * rewrite later. Card, button and plate start hidden, and the step's own logic brings them up.
 * Three small components react by themselves: one chimes when its object appears, one ticks the
 * task when its text says done, and one fills the reading bar.
 */
namespace Rumpus.Content;

/// <summary>A step panel: its card along the top of the screen, clear of the pupil in the middle, and its task line in the corner.</summary>
internal static class StepCards
{
    private const float Width = 1000;
    private const float Height = 340;
    private const float TextLeft = 420;
    private const float TaskWidth = 410;

    /// <summary>
    /// The caller picks the step's behaviour through T; the look comes from the instruction alone.
    /// </summary>
    public static T AddStep<T>(this SceneObject display, Instruction instruction)
        where T : BaseStep, new()
    {
        var root = display.AddGroup(instruction.Title);
        var step = root.Add(new T());
        AddTask(root, step, instruction);

        // Half the height plus 44 puts the card's top edge 44 below the screen's.
        var card = step.step = root.AddCard(Width, Height).At(Anchor.Top, 0, -Height / 2 - 44).Hidden();
        // Added after the card is hidden, so the sound comes when the card is shown.
        card.Add(new ChimeOnShow(SoundNames.Pop));
        instruction.Picture(card.AddFrame().At(Anchor.Left, 40 + Vignettes.Width / 2, 2));
        card.AddImage(Skins.Tile, 270, 62, instruction.Color).At(Anchor.TopLeft, 170, -6).Tilted(3).Object
            .AddTitle(instruction.Heading, 34, width: 230).At(0, 3);
        card.AddTitle(instruction.Title, 60, instruction.Color).Aligned(Anchor.Left).At(Anchor.TopLeft, TextLeft, -72);
        // Lines are split before the stars are read, so a stressed passage can't span two lines.
        // Each line sits 50 below the last: -144, then -194.
        foreach (var (index, line) in instruction.Text.Split('\n').Index())
        {
            card.AddText(Stressed(line), 37, width: Width - TextLeft - 36).WithMarkup().Aligned(Anchor.Left)
                .At(Anchor.TopLeft, TextLeft, -144 - 50 * index);
        }

        AddKeys(card, instruction).At(Anchor.BottomLeft, TextLeft, 76);
        AddCloseButton(card, step);
        return step;
    }

    /// <summary>
    /// Splitting at the stars leaves stressed parts at odd positions: "a*b*c" gives a, b, c and
    /// colours b. A star without a partner would colour the rest of its line.
    /// </summary>
    private static string Stressed(string line) =>
        string.Concat(line.Split('*').Select((part, index) => index % 2 == 0 ? part : $"<color=#e8541a>{part}</color>"));

    private static SceneObject AddKeys(SceneObject parent, Instruction instruction, Color? color = null)
    {
        var row = parent.AddRow(6, Anchor.Left);
        // Without keys the row has no caps but is still made, so the caller can place it either
        // way.
        Array.ForEach(instruction.Keys ?? [], key => row.AddKeyCap(key));
        row.AddText($" {instruction.KeysDo}", 30, color ?? Theme.FaintText);
        return row;
    }

    // Until the button comes, a bar in its place shows that it is coming.
    private static void AddCloseButton(SceneObject card, BaseStep step)
    {
        var place = new Vector2(-165, 72);
        var reading = card.AddBar(170, 26, Theme.Yellow);
        // The bar's handle is its fill, so its parent is moved to place the whole bar.
        reading.Object.Parent!.At(Anchor.BottomRight, place.X, place.Y);
        card.Add(new ReadingBar(reading));
        // Shares the bar's corner and starts hidden; the step receives it so that it can reveal
        // it.
        step.step_Btn = card.AddButton("知道了", Theme.Green, step.Btn_Hide, 250, 92).At(Anchor.BottomRight, place.X, place.Y - 4)
            .WithKey(Key.Enter).PopsIn().With(new IdleMotion { Period = 0.9f, Pulse = 0.035f }).Hidden().Object;
    }

    private static void AddTask(SceneObject root, BaseStep step, Instruction instruction)
    {
        var hasKeys = instruction.Keys is not null;
        // Keys need a second row. The position is worked out from this height, so the top edge
        // stays 44 below the screen's in both cases.
        var height = hasKeys ? 150 : 96;
        var plate = step.step_Task = root.AddPlate(TaskWidth, height).Named("Task")
            .At(Anchor.TopLeft, 24 + TaskWidth / 2, -44 - height / 2f).PopsIn().Hidden();
        var box = plate.AddImage(Skins.Field, 52, 52).At(Anchor.TopLeft, 46, -48);
        box.BorderScale = 0.7f;
        var tick = box.Object.AddIcon(IconNames.Tick, 72).At(6, 8).PopsIn().Hidden().With(new ChimeOnShow(SoundNames.Go));
        plate.AddText(instruction.Task, 36, Color.White, 225).Aligned(Anchor.Left).At(Anchor.TopLeft, 88, -46);
        // The step changes only this text; the total beside it is fixed.
        step.step_Task_Text = plate.AddText(BaseStep.OpenMark, 36, Theme.Yellow, 30).Aligned(Anchor.Right).At(Anchor.TopRight, -60, -46);
        plate.AddText($"/{BaseStep.DoneMark}", 36, Theme.Yellow).Aligned(Anchor.Left).At(Anchor.TopRight, -58, -46);
        plate.Add(new TickWhenDone(step, tick.Object));
        if (hasKeys)
        {
            AddKeys(plate, instruction, Theme.Cream).At(Anchor.BottomLeft, 88, 44);
        }
    }

    private sealed class ChimeOnShow(string sound) : Component
    {
        protected override void OnEnable() => AudioManager.Instance.PlaySound(sound);
    }

    private sealed class TickWhenDone(BaseStep step, SceneObject tick) : Component
    {
        /// <summary>
        /// Watches the text every frame, so a step need only write DoneMark for the tick and its
        /// chime to appear.
        /// </summary>
        protected override void OnFrame() => tick.Active = step.step_Task_Text.Text == BaseStep.DoneMark;

        /// <summary>
        /// Clears the tick when the plate goes, so one shown again starts unticked.
        /// </summary>
        protected override void OnDisable() => tick.Active = false;
    }

    private sealed class ReadingBar(Image fill) : Component
    {
        /// <summary>
        /// Starts the bar from empty each time the card is shown.
        /// </summary>
        protected override void OnEnable() => fill.FillAmount = 0;

        /// <summary>
        /// Grows by the frame's share of the reading time: after half of ReadingSeconds the bar is
        /// half full.
        /// </summary>
        protected override void OnFrame() => fill.FillAmount += Clock.Delta / BaseStep.ReadingSeconds;
    }
}
