namespace Rumpus.Rules;

/// <summary>Whom skills and props can reach.</summary>
public static class Targets
{
    /// <summary>The controls of all other characters that have a model, in the registry's order.</summary>
    public static List<CharacterControl> Others(this CharacterControl control) =>
    [
        .. CharacterManager.Instance.characterDictionary.Values
            .Select(character => character.Control).OfType<CharacterControl>().Where(other => other != control),
    ];

    /// <summary>The id of a random player of the room other than the local one, or "" when there is none.</summary>
    public static string RandomOtherPlayer()
    {
        var players = Ravex.Current?.CurRoomInfo?.playerList;
        var index = players is null ? -1 : GameManager.GetIndexRandomNum(0, players.Count, Ravex.OwnId);
        return index < 0 ? "" : players![index].id;
    }

    /// <summary>Throws a projectile at a player's body. An id that names no character throws nothing.</summary>
    public static void ThrowAt(this CharacterControl thrower, string targetId, int bulletId)
    {
        // A target who left the room before the item arrived has no character, and aiming at its body would fail.
        if (CharacterManager.Instance.Find(targetId)?.CharacterObj is { } target)
        {
            BulletSystem.Instance.Fire(thrower.CharacterObj.shot_point, target.Chicken_Ragdoll_Transform, bulletId, thrower.Character);
        }
    }
}
