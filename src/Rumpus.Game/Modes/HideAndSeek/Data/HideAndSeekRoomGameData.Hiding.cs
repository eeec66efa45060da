namespace Rumpus.Rules;

// Who is hidden, and how much room the tufts have.
public partial class HideAndSeekRoomGameData
{
    private static List<Grass> Tufts => HideAndSeekRoom.Current?.tmepGrassList ?? [];

    /// <summary>Roots everybody, and reports whom this client sees exposed.</summary>
    public void onHunting()
    {
        var exposed = new List<string>();
        foreach (var (id, character) in CharacterManager.Instance.characterDictionary)
        {
            character.Control?.AddBuff(BuffId.Rooted, character.Control, "");
            var cover = Tufts.FindAll(tuft => tuft.IsCharacterInGrass(id));
            if (character.State is not (CharacterState.Death or CharacterState.DeathMimicry)
                && (cover.Count == 0 || cover.Exists(static tuft => tuft.IsGrassOverflow())))
            {
                exposed.Add(id);
            }
        }

        uploadHunting(exposed, Ravex.OwnId);
    }

    /// <summary>The id of the tuft that a player stands in.</summary>
    public int? TuftOf(string playerId) => Tufts.Find(tuft => tuft.IsCharacterInGrass(playerId))?.id;

    public void InitHaystack(int id) => GrassDataDictionary[id] = new GrassData(id, 1, []) { IsHaystack = true };

    /// <summary>Changes a tuft's capacity. An id that names no tuft has no effect.</summary>
    public void UpdateGrassCapacity(int grassId, float change)
    {
        if (GrassDataDictionary.TryGetValue(grassId, out var tuft))
        {
            tuft.type = Math.Max(tuft.type + change, 0);
            HideAndSeekRoom.Current?.UpdateGrassCapacity();
        }
    }

    /// <summary>Sets the room that an animal takes up in a tuft.</summary>
    public void SetCapacity(string playerId, float capacity)
    {
        HideAndSeekPlayerDataDictionary.GetValueOrDefault(playerId)?.capacity = capacity;
        HideAndSeekRoom.Current?.UpdateCapacity();
    }

    /// <summary>The server is not told who enters or leaves a tuft: it hears only who is exposed at the hunt.</summary>
    public void UpLoadGrass(int grassId, string playerId, int kind) { }

    /// <summary>Hides the animals of a tuft from sight, unless it overflows or the local player is among them.</summary>
    public void StealthJudgment(int grassId)
    {
        if (GrassDataDictionary.TryGetValue(grassId, out var tuft))
        {
            HideAndShow(tuft.type < SpaceOf(tuft.playerIdList) || tuft.playerIdList.Contains(Ravex.OwnId), tuft.playerIdList);
        }
    }

    public static void HideAndShow(bool isShown, List<string> playerIds)
    {
        foreach (var model in playerIds.Select(id => CharacterManager.Instance.Find(id)?.CharacterObj).OfType<CharacterObj>())
        {
            model.Skin.Active = model.playerPrepareUi.NameText.Enabled = isShown;
        }
    }

    /// <summary>The room that some animals take up together.</summary>
    public float SpaceOf(IEnumerable<string> playerIds) =>
        playerIds.Sum(id => HideAndSeekPlayerDataDictionary.GetValueOrDefault(id)?.capacity ?? 0);
}
