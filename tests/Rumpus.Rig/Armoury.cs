using Rumpus.Content;

namespace Rumpus.Rig;

/// <summary>Drops, gives and removes guns on every client in the server's words, but at a test's own choosing.</summary>
public static class Armoury
{
    /// <summary>The server's own guns are numbered from 1.</summary>
    public const int FirstId = 900;

    public const int Shots = 15;

    /// <summary>Lets guns into the sparring yard, which has none.</summary>
    public static Duel WithGuns(this Duel duel)
    {
        foreach (var client in duel.Both)
        {
            client.Do(() => Scene.Add(new SceneObject("Managers")).AddWeaponManagers());
        }

        return duel;
    }

    public static OrderedDictionary<int, GameScenePropsBase> Guns(this RigClient client) =>
        client.Runtime.Require<GameScenePropsManager>().GameScenePropsBaseDic;

    public static void DropGun(this GameRig rig, WeaponKind kind, int id = FirstId, int point = 0) => rig.Tell(
        ServerCmd.GameSceneProps,
        $$"""{"WeaponId":{{id}},"index":{{WeaponKind.All.ToList().IndexOf(kind)}},"posId":{{point}},"Time":{{Shots}}}""");

    public static void GiveGun(this GameRig rig, string playerId, int id = FirstId) =>
        rig.Tell(ServerCmd.PickUpGameSceneProps, $$"""{"WeaponId":{{id}},"playerId":"{{playerId}}"}""");

    public static void RemoveGun(this GameRig rig, int id = FirstId) =>
        rig.Tell(ServerCmd.GameSceneProps_Destroy, $$"""{"WeaponId":{{id}}}""");

    /// <summary>Drops and gives a gun in one breath, as a full state does, and waits until it is in the hand.</summary>
    public static void Arm(this GameRig rig, string playerId, WeaponKind kind, int id = FirstId)
    {
        rig.DropGun(kind, id);
        rig.GiveGun(playerId, id);
        rig.Run(1.2f);
    }

    private static void Tell(this GameRig rig, ServerCmd command, string json)
    {
        foreach (var client in rig.Clients.Where(client => client.IsRunning))
        {
            client.Receive(command, json);
        }
    }
}
