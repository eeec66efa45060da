namespace Rumpus.Rules;

/// <summary>
/// A hiding place with room for only so many. Each client counts for itself who is inside; one too many, and nobody in it is hidden.
/// The audience's haystack is such a tuft, too.
/// </summary>
public sealed class Grass : Component
{
    public const string TemplateKey = "Grass";
    public const string HaystackModelKey = "ToonLeaf";

    /// <summary>A tuft that is moved here puts itself away.</summary>
    public static readonly Vector3 OffTheField = new(1000, 0, 0);

    private const float FieldEndsAt = 900;

    private LivePropsTips? _pointer;

    public int id { get; private set; }

    /// <summary>The capacity.</summary>
    public float grassType { get; private set; }

    /// <summary>The room that the occupants take up.</summary>
    public float PlayerNum { get; private set; }

    /// <summary>The pool of the model in use.</summary>
    public int grassID { get; set; }

    public required GrassUI grassUI { get; init; }

    /// <summary>The local player is inside.</summary>
    public bool isGrass { get; private set; }

    /// <summary>The occupants: each id under itself.</summary>
    public Dictionary<string, string> GrassPlayerIdDictionary { get; } = [];

    public GrassModel? GrassModel { get; set; }

    public LivePropsTips? livePropsTips => _pointer;

    private static HideAndSeekRoomGameData? Data => HideAndSeekRoomGameData.Current;

    /// <summary>The template of the model in one of the three pools.</summary>
    public static string ModelKey(int poolId) => $"ToonGrass{poolId + 1}";

    public void Init(int id, float type)
    {
        (this.id, grassType) = (id, type);
        Empty();
        FindDuroVirorAzuz();
        LivePropsTips.Take(PoolId.GrassPointer, Object, pointer => _pointer = pointer);
    }

    /// <summary>Keeps the occupants; a haystack is emptied when it is put away.</summary>
    /// <param name="callback">Gets the model, to link it; not called for a haystack that has kept its model from an earlier use.</param>
    public void HaystackInit(int id, float type, Action<SceneObject> callback)
    {
        (this.id, grassType) = (id, type);
        UpdateCapacity();
        if (GrassModel is null)
        {
            DuroVirorAzuz.Instance.Find(PoolId.HaystackModel, HaystackModelKey, Object, callback);
        }
        else
        {
            PlayEffect();
        }

        LivePropsTips.Take(PoolId.HaystackPointer, Object, pointer => _pointer = pointer);
    }

    /// <summary>Counts the occupants anew.</summary>
    public void UpdateCapacity()
    {
        PlayerNum = Data?.SpaceOf(GrassPlayerIdDictionary.Keys) ?? 0;
        grassUI.UpdateUI(grassType, PlayerNum);
        if (IsCharacterInGrass(Ravex.OwnId) && CharacterManager.Instance.Local?.Control is HideAndSeekControl local)
        {
            local.grass = this;
        }
    }

    /// <summary>Takes the capacity from the match data anew.</summary>
    public void UpdateGrassCapacity()
    {
        grassType = Data?.GrassDataDictionary.GetValueOrDefault(id)?.type ?? grassType;
        UpdateCapacity();
    }

    public bool IsCharacterInGrass(string playerName) => GrassPlayerIdDictionary.ContainsKey(playerName);

    public bool IsGrassOverflow() => grassType < PlayerNum;

    public void PlayEffect()
    {
        GrassModel?.boom_effect_0.Play();
        GrassModel?.ZoomOutEnlarge();
    }

    public void BlownAway()
    {
        GrassModel?.boom_effect_1.Active = true;
        GrassModel?.ZoomOut();
    }

    public void ResetGrass()
    {
        Empty();
        if (GrassModel is null || grassID == PoolId.HaystackModel)
        {
            return;
        }

        DuroVirorAzuz.Instance.Recovery(grassID, GrassModel.Object);
        DuroVirorAzuz.Instance.Recovery(PoolId.Grass, Object);
        LivePropsTips.Release(ref _pointer);
        GrassModel = null;
    }

    /// <summary>Puts a haystack away with its model still on it.</summary>
    public void ResetHaystack()
    {
        if (GrassModel is null)
        {
            return;
        }

        // One that was blown away must hide nobody at the next hunt, not even an animal that died in it and stays listed.
        foreach (var occupant in GrassPlayerIdDictionary.Keys.ToList())
        {
            Exit(occupant);
        }

        Empty();

        // Left listed, the pooled haystack would take a sickle meant for a standing tuft, and once reused be listed, and reported, twice.
        HideAndSeekRoom.Current?.tmepGrassList.Remove(this);
        GrassModel.Object.KillTweens();
        GrassModel.boom_effect_1.Active = false;
        DuroVirorAzuz.Instance.Recovery(PoolId.Haystack, Object);
        LivePropsTips.Release(ref _pointer);
    }

    internal void Enter(string playerId)
    {
        if (!Mark(playerId, isInside: true))
        {
            return;
        }

        GrassPlayerIdDictionary[playerId] = playerId;
        ControlOf(playerId).HideObject(id, playerId, 1);
        UpdateCapacity();
        isGrass |= playerId == Ravex.OwnId;
    }

    /// <summary>A dead animal stays listed.</summary>
    internal void Exit(string playerId)
    {
        if (!Mark(playerId, isInside: false))
        {
            return;
        }

        GrassPlayerIdDictionary.Remove(playerId);
        ControlOf(playerId).ShowObject(id, playerId, 0);
        UpdateCapacity();
        isGrass &= playerId != Ravex.OwnId;
    }

    protected override void OnFrame()
    {
        if (Data?.PlayerDataDictionary.GetValueOrDefault(Ravex.OwnId) is not { } own)
        {
            return;
        }

        if (isGrass && own.State != CharacterState.Death)
        {
            Data.ScoreTime1 += Clock.Delta;
        }

        if (Object.Position.X >= FieldEndsAt)
        {
            ResetGrass();
            ResetHaystack();
        }
    }

    /// <returns>Whether the animal is alive and so to be counted; false too for a name that is no player's.</returns>
    private static bool Mark(string playerId, bool isInside)
    {
        if (Data?.HideAndSeekPlayerDataDictionary.GetValueOrDefault(playerId) is not { } record)
        {
            return false;
        }

        record.isGrass = isInside;
        return Data.PlayerDataDictionary[playerId].State != CharacterState.Death;
    }

    private static HideAndSeekControl ControlOf(string playerId) => (HideAndSeekControl)CharacterManager.Instance.Find(playerId)!.Control!;

    private void Empty()
    {
        // Reused after it was swept away with the local player inside, it would otherwise count hidden time that he never had.
        isGrass = false;
        GrassPlayerIdDictionary.Clear();
        UpdateCapacity();
    }

    private void FindDuroVirorAzuz()
    {
        int? model = grassType switch
        {
            <= 2 => PoolId.SmallGrassModel,
            >= 3 and <= 5 => PoolId.MediumGrassModel,
            >= 6 => PoolId.LargeGrassModel,
            _ => null,
        };
        if (model is null)
        {
            return;
        }

        grassID = model.Value;
        DuroVirorAzuz.Instance.Find(grassID, ModelKey(grassID), Object, item =>
        {
            GrassModel = item.Require<GrassModel>();
            GrassModel.Grass = this;
            PlayEffect();
        });
    }
}
