namespace Rumpus.Content;

/// <summary>The strip of portraits at the left of the pre-match room.</summary>
internal sealed class AnimalPicker
{
    private const float Cell = Panel_PatchRoom.PickerStep;
    private const float Length = CharacterData.AnimalCount * Cell;

    /// <param name="raise">Moves the strip up, which brings later animals into view.</param>
    public AnimalPicker(SceneObject parent, Action raise, Action lower)
    {
        const float Visible = Length - Panel_PatchRoom.PickerTravel;
        Window = parent.AddCard(196, Visible + 100).Named("AnimalSeclet").At(Anchor.Left, 122, -45);
        var scroller = Window.AddScroller(172, Visible).At(0, 4);
        scroller.Content.Size = scroller.Content.Size with { Y = Length };
        Cells = scroller.Content.Object;
        for (var animal = 0; animal < CharacterData.AnimalCount; animal++)
        {
            var cell = Cells.AddGroup($"Animal{animal}", Cell, Cell).At(Anchor.Top, 0, -(animal + 0.5f) * Cell);
            var item = cell.Add(new AnimalItem
            {
                AnimalImage = cell.AddIcon($"animal{animal:00}", Cell),
                Building = cell.AddText("敬请期待", 26, Theme.FaintText).Hidden(),
            });
            cell.AsButton(item.Btn_Select);
        }

        Window.AddRoundButton(IconNames.Up, Theme.Blue, lower, 84).At(Anchor.Top, 0, 0).WithKey(Key.Up, showsCap: false);
        Window.AddRoundButton(IconNames.Down, Theme.Blue, raise, 84).At(Anchor.Bottom, 0, 6).WithKey(Key.Down, showsCap: false);
        // By the strip's foot: at its head it would hide the name of the animal at the back on the left.
        Prompt = Window.AddPill(350, 72).At(Anchor.BottomRight, 185, 40).With(new IdleMotion { Period = 1, Bob = new Vector2(10, 0) });
        Prompt.AddIcon(IconNames.Back, 52).At(-135, 0);
        Prompt.AddTitle("选一只小动物", 40, Theme.Yellow).At(22, 0);
    }

    public SceneObject Window { get; }

    public SceneObject Cells { get; }

    public SceneObject Prompt { get; }

    /// <summary>The tick that springs onto the chosen cell.</summary>
    public static SceneObject Marker()
    {
        var marker = UiKit.Item(Cell, Cell);
        var tick = marker.AddImage(Skins.RoundButton(Theme.Green), 50, 50).At(Anchor.BottomRight, -18, 26).Object;
        tick.AddIcon(IconNames.Tick, 38).At(0, 2);
        marker.Add<Animator>().Add(AnimalItem.MarkerState, 0.3f, (pose, t) => pose.Scale(tick, Ease.OutBack.At(t)));
        return marker;
    }
}
