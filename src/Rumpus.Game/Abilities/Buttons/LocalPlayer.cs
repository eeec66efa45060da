namespace Rumpus.Rules;

/// <summary>What the skill bar needs to know about the local player.</summary>
internal static class LocalPlayer
{
    public static CharacterControl? Control => Runtime.Current.Find<CharacterManager>()?.Local?.Control;

    public static PropAndSkill? Loadout => Runtime.Current.Find<CharacterManager>()?.PropAndSkillDictionary.GetValueOrDefault(Ravex.OwnId);

    /// <summary>The local player's record in the match data, or none.</summary>
    public static GameData.PlayerData? Record => RoomManager.Instance.GameData?.PlayerDataDictionary.GetValueOrDefault(Ravex.OwnId);

    public static CharacterState? State => Record?.State;

    public static bool IsFree => State is CharacterState.Idle or CharacterState.Move;

    public static bool CanRelease => IsFree || State == CharacterState.Gather;

    /// <summary>Free, in a match that is not holding everyone still.</summary>
    public static bool CanAct => RoomManager.Instance.GameData is { cannotDo: false } && IsFree;
}
