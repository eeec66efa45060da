namespace Rumpus.Rules;

/// <summary>One lesson in the picker.</summary>
public sealed class GuidanceItem : Component
{
    /// <summary>The key of the lesson's room template.</summary>
    public required string roomName { get; set; }

    public required GuidanceRoomChange father { get; init; }

    /// <summary>The plain look.</summary>
    public required SceneObject weixuanzhong { get; init; }

    /// <summary>Shown over the plain look while the entry is chosen.</summary>
    public required SceneObject xuanzhong { get; init; }

    public void Btn_ChooseRoom()
    {
        father.OnChooseRoom(this);
        xuanzhong.Active = true;
    }

    public void OnChoose(bool isON) => xuanzhong.Active = isON;
}
