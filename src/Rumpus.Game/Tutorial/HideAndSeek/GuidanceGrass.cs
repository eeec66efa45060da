namespace Rumpus.Rules;

/// <summary>The lesson's tuft, which has room for one. The hunt begins when the pupil steps in.</summary>
public sealed class GuidanceGrass : Component
{
    public const int Capacity = 1;

    public GrassUI grassUI { get; set; } = null!;

    /// <summary>Who is inside, each once.</summary>
    public List<string> PlayerIdList { get; } = [];

    public int playerNum => PlayerIdList.Count;

    /// <summary>It still waits for the pupil.</summary>
    public bool isGrass { get; private set; }

    public void Init()
    {
        PlayerIdList.Clear();
        isGrass = true;
        ShowCount();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isGrass || CharacterOf(other) is not { } character || PlayerIdList.Contains(character.Id))
        {
            return;
        }

        PlayerIdList.Add(character.Id);
        ShowCount();
        if (!character.PlayerInfo.isRobot && RoomManager.Instance.Room is HideAndSeekGuidanceRoom room)
        {
            isGrass = false;
            Hunt(room);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // One who came in after the hunt began was never counted, and would take the count below the number inside.
        if (CharacterOf(other) is { } character && PlayerIdList.Remove(character.Id))
        {
            ShowCount();
        }
    }

    private static Character? CharacterOf(Collider touch) =>
        touch.Object.Tag == Tags.CharacterCollider ? CharacterManager.Instance.Find(touch.Object.Name) : null;

    private void ShowCount() => grassUI.UpdateUI(Capacity, playerNum);

    // An overflowing tuft hides nobody, and holds them all for the hunter.
    private void Hunt(HideAndSeekGuidanceRoom room)
    {
        List<Character> victims = [room.AI];
        if (playerNum > Capacity)
        {
            victims = PlayerIdList.ConvertAll(static id => CharacterManager.Instance.characterDictionary[id]);
            victims.ForEach(static victim => victim.Control?.AddBuff(BuffId.Rooted, victim.Control, ""));
        }

        room.onHunting(victims.ConvertAll(static victim => new HideAndSeekRoomGameData.HuntingPlayerData(victim.Id, immune: false)));
    }
}
