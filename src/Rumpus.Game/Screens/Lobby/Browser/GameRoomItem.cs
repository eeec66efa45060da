namespace Rumpus.Rules;

/// <summary>A tile whose button "item" matches the player into a room of its type.</summary>
public sealed class GameRoomItem : Component
{
    public RoomData? data { get; set; }

    protected override void OnCreate() => Object.Find("item")!.Require<Button>().Clicked += Match;

    private void Match()
    {
        Log.Info("我被点击了");
        if (data is not null)
        {
            GameManager.Instance.onMatchRoom(data.RoomType);
        }
    }
}
