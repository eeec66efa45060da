namespace Rumpus.Rules;

/// <summary>What the skill bar needs to know about the local player.</summary>
internal static class LocalPlayer
{
    public static CharacterControl? Control => Runtime.Current.Find<CharacterManager>()?.Local?.Control;

    public static PropAndSkill? Loadout => Runtime.Current.Find<CharacterManager>()?.PropAndSkillDictionary.GetValueOrDefault(Ravex.OwnId);

    public static CharacterState? State => Control?.Character.State;

    public static bool IsFree => State is CharacterState.Idle or CharacterState.Move;

    public static bool CanRelease => IsFree || State == CharacterState.Gather;

    /// <summary>Free and done dropping in, in a match that is not holding everyone still.</summary>
    public static bool CanAct =>
        IsFree && Control is { CharacterObj.isStartGame: false } && RoomManager.Instance.GameData is { cannotDo: false };
}
