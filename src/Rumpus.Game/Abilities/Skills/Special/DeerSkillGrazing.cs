namespace Rumpus.Rules;

/// <summary>The deer grazes its stun away, and eats part of the first tuft that the server counts it in.</summary>
public sealed class DeerSkillGrazing(CharacterControl control, SkillDatas row, string playerId) : AuraSkill(control, row, playerId)
{
    private const float Mouthful = 0.5f;

    protected override void Act()
    {
        BuffSelf(BuffId.VertigoDown, skillDatas.Duration, skillDatas.Duration * skillDatas.usefor, 1);
        if (Model.room is { RoomType: RoomTypes.HideAndSeek }
            && characterControl.gameData is HideAndSeekRoomGameData data
            && data.GrassDataDictionary.Values.FirstOrDefault(tuft => tuft.playerIdList.Contains(characterControl.PlayerId)) is { } tuft)
        {
            data.UpdateGrassCapacity(tuft.id, -Mouthful);
        }
    }
}
