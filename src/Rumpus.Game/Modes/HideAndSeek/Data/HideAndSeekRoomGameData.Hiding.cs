namespace Rumpus.Rules;

// Who is hidden, and how much room the tufts have.
public partial class HideAndSeekRoomGameData
{
    private static List<Grass> Tufts => HideAndSeekRoom.Current?.tmepGrassList ?? [];

    /// <summary>Roots everybody, and reports whom this client sees exposed.</summary>
    public void onHunting()
    {
        var characters = CharacterManager.Instance.characterDictionary;
        foreach (var character in characters.Values)
        {
            // A remote player's model, and with it his control, may still be loading; the report must be sent all the same.
            character.Control?.AddBuff(BuffId.Rooted, character.Control, "");
        }

        var exposed = new List<string>();
        foreach (var (id, character) in characters)
        {
            if (character.PlayerData.State is CharacterState.Death or CharacterState.DeathMimicry)
            {
                continue;
            }

            var isHidden = false;
            foreach (var tuft in Tufts.Where(tuft => tuft.IsCharacterInGrass(id)))
            {
                isHidden = true;
                if (tuft.IsGrassOverflow())
                {
                    exposed.Add(id);
                }
            }

            if (!isHidden)
            {
                exposed.Add(id);
            }
        }

        uploadHunting(exposed, Ravex.OwnId);
    }

    public void InitHaystack(int id) => GrassDataDictionary[id] = new GrassData(id, 1, []) { IsHaystack = true };

    /// <summary>Changes a tuft's capacity. An id that names no tuft has no effect.</summary>
    public void UpdateGrassCapacity(int grassId, float change)
    {
        // A sickle's item can reach a client whose layout has changed since; its id would then throw in the frame's handling.
        if (GrassDataDictionary.TryGetValue(grassId, out var tuft))
        {
            tuft.type += change;
            HideAndSeekRoom.Current?.UpdateGrassCapacity();
        }
    }

    /// <summary>Sets the room that an animal takes up in a tuft.</summary>
    public void SetCapacity(string playerId, float capacity)
    {
        HideAndSeekPlayerDataDictionary[playerId].capacity = capacity;
        HideAndSeekRoom.Current?.UpdateCapacity();
    }

    /// <summary>The server is not told who enters or leaves a tuft: it hears only who is exposed at the hunt.</summary>
    public void UpLoadGrass(int grassId, string playerId, int kind) => _ = PlayerDataDictionary[playerId];

    /// <summary>Hides the animals of a tuft from sight, unless it overflows or the local player is among them.</summary>
    public void StealthJudgment(int grassId)
    {
        var tuft = GrassDataDictionary[grassId];
        HideAndShow(tuft.type < SpaceOf(tuft.playerIdList) || tuft.playerIdList.Contains(Ravex.OwnId), tuft.playerIdList);
    }

    public static void HideAndShow(bool isShown, List<string> playerIds)
    {
        foreach (var model in playerIds.Select(id => CharacterManager.Instance.Find(id)!.CharacterObj!))
        {
            model.Skin.Active = model.playerPrepareUi.NameText.Enabled = isShown;
        }
    }

    /// <summary>The room that some animals take up together.</summary>
    public float SpaceOf(IEnumerable<string> playerIds) =>
        playerIds.Sum(id => HideAndSeekPlayerDataDictionary[id].capacity);
}
