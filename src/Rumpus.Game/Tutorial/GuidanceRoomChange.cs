namespace Rumpus.Rules;

/// <summary>The picker at the end of each lesson: another lesson, or the podium.</summary>
public sealed class GuidanceRoomChange : Component
{
    /// <summary>The start button, shown once an entry is chosen.</summary>
    public required SceneObject begin { get; init; }

    /// <summary>Shown in its place until then.</summary>
    public required SceneObject wait { get; init; }

    public List<GuidanceItem> itemsList { get; } = [];

    public GuidanceItem? currentGuidanceItem { get; private set; }

    public void OnChooseRoom(GuidanceItem item)
    {
        itemsList.ForEach(static entry => entry.OnChoose(false));
        currentGuidanceItem = item;
        item.OnChoose(true);
        (begin.Active, wait.Active) = (true, false);
    }

    public void Btn_Guidance()
    {
        if (currentGuidanceItem is null)
        {
            GameManager.Instance.ShowToast("请选择想要了解的模式");
            return;
        }

        Object.Active = false;

        // A room that fails to load would leave the picker, which holds the only way out of a finished lesson, hidden for good.
        Assets.Load<Template>(currentGuidanceItem.roomName, RoomManager.Instance.Match, onLoaded_game, onFailed: () => Object.Active = true);
    }

    public void Btn_Quit() => RoomManager.Instance.GameData?.SettlementGame();

    private static void onLoaded_game(Template result) => result.Instantiate(Game.Instance.Object).Require<TutorialRoom>().TakeOver();
}
