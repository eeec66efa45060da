namespace Rumpus.Rules;

/// <summary>One row of the results. Rows outlive a match, so every part is written each time.</summary>
public sealed class SettlePlayerItem : Component
{
    /// <summary>The place.</summary>
    public Label? Order { get; init; }

    /// <summary>The score.</summary>
    public Label? GradeText { get; init; }

    public required Label PlayerName { get; init; }

    public required Label HaloNumText { get; init; }

    public required Image HeadImage { get; init; }

    /// <summary>Sets the local player's row apart.</summary>
    public required SceneObject OwnMark { get; init; }

    /// <summary>The place, from 0.</summary>
    public int id { get; set; }

    public SettlementData? data { get; private set; }

    public void Init(SettlementData data)
    {
        this.data = data;
        var (playerId, characters) = (data.Name, CharacterManager.Instance);
        Log.Info($"{playerId}===={data.Score}");
        Order?.Text = $"{id + 1}";
        GradeText?.Text = $"{(int)data.Score}";
        HaloNumText.Text = $"{data.HaloNum}";
        OwnMark.Active = playerId == Ravex.OwnId;

        // A player who has left keeps a character, but no loadout.
        var character = characters.Find(playerId);
        var animal = character?.CharacterData.id ?? characters.PropAndSkillDictionary.GetValueOrDefault(playerId)?.AnimalType;
        HeadImage.Object.Active = animal is not null;
        if (animal is { } type)
        {
            Log.Info($"排行榜头像{id}{playerId}");
            HeadImage.Sprite = GetAnimalImaeg(type);
        }

        PlayerName.Text = NameOf(playerId, character?.Object.Name);
    }

    public Sprite? GetAnimalImaeg(int animalId) => Portraits.Plain(animalId);

    /// <param name="roomName">A person's is the account, which is the last resort.</param>
    private static string NameOf(string playerId, string? roomName) =>
        (roomName is null ? null : Vemq.Inst.userLoginRet.FindMember(roomName)?.nick)
        ?? CharacterManager.Instance.characterSdkDictionary.GetValueOrDefault(playerId)
        ?? roomName
        ?? "";
}
