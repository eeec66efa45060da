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

        var character = characters.Find(playerId);
        if (characters.PropAndSkillDictionary.GetValueOrDefault(playerId) is { } loadout)
        {
            Log.Info($"排行榜头像{id}{playerId}");
            HeadImage.Sprite = GetAnimalImaeg(loadout.AnimalType);
        }
        else if (character is not null)
        {
            // A player who has left keeps a character, and so its animal, but no loadout: the row's old picture is another player's.
            HeadImage.Sprite = GetAnimalImaeg(character.CharacterData.id);
        }

        if (character is not null)
        {
            PlayerName.Text = NameOf(character);
        }
    }

    public Sprite? GetAnimalImaeg(int animalId) => Portraits.Plain(animalId);

    private static string NameOf(Character character)
    {
        var roomName = character.Object.Name;
        if (Vemq.Inst.userLoginRet.member is { } members)
        {
            return Array.Find(members, member => member.openid == roomName)?.nick ?? roomName;
        }

        var reported = CharacterManager.Instance.characterSdkDictionary.GetValueOrDefault(character.Id);
        return Game.Instance.IsPackageBuild && !character.PlayerInfo.isRobot && reported is not null ? reported : roomName;
    }
}
