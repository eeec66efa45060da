namespace Rumpus.Rules;

/// <summary>Koala time: every animal, the koala too, slows to a crawl.</summary>
public sealed class KoalaSkillDull(CharacterControl control, SkillDatas row, string playerId) : StanceSkill(control, row, playerId)
{
    private const float SpeedChange = -0.9f;

    public override void onCancel(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onCancel, "", "");
        onExit();
    }

    public override void onCancel(string skill) => onExit();

    protected override void Act()
    {
        var text = BuffText.Of(skillDatas.Duration, 1, SpeedChange);

        // The speed buff acts on its exerter, so each animal slows itself.
        foreach (var animal in CharacterManager.Instance.characterDictionary.Values.Select(character => character.Control).OfType<CharacterControl>())
        {
            animal.SendAddBuffFrame(BuffId.SpeedUp, animal, text);
        }
    }
}
