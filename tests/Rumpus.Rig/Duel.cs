using Rumpus.Content;

namespace Rumpus.Rig;

/// <summary>
/// Two players in the <see cref="Sparring"/> yard. Ann has a chosen animal, and mud, flashlight and play-dead card on 1, 2 and 3.
/// </summary>
public sealed class Duel : IDisposable
{
    public Duel(Animal animal = Animal.Elephant, bool isDrawn = false)
    {
        Both =
            [Rig.Play(RoomTypes.Bomb, Sparring.Setup("ann", isDrawn), robots: 0), Rig.Play(RoomTypes.Bomb, Sparring.Setup("bo"), robots: 0)];
        Rig.Until("both are in the room", () => Array.TrueForAll(Both, player => player.Room?.playerList.Count == 2));
        Rig.Run(0.5f);
        Choose(Ann, $"{PropId.DampMud},1_{PropId.Flashlight},1_{PropId.PlayDead},1:0:{(int)animal}:{RoomTypes.Bomb}");
        Choose(Bo, $"-1,0_-1,0_-1,0:0:{(int)(animal == Animal.Panda ? Animal.Tiger : Animal.Panda)}:{RoomTypes.Bomb}");
        Rig.BeginMatch(Both);
        Rig.Until("both have dropped in", () => Array.TrueForAll(Both, player => !player.Me.CharacterObj!.isStartGame));
        Ann.Do(Bar.init);
    }

    public GameRig Rig { get; } = new();

    public RigClient[] Both { get; }

    public RigClient Ann => Both[0];

    public RigClient Bo => Both[1];

    /// <summary>Ann's skill bar.</summary>
    public BottomSkill Bar => Ann.Rooms.Panel_play!.BottomSkill_Panel;

    /// <summary>Stands Ann at the origin facing +x, and Bo on that line, facing her; a negative distance is behind her.</summary>
    public void FaceOff(float distance)
    {
        Rig.Place(Ann.Id, Vector3.Zero, Vector3.Right);
        Rig.Place(Bo.Id, Vector3.Right * distance, Vector3.Left * distance);
        Rig.Run(0.3f);
    }

    /// <summary>A player's control as each of the two clients has it, Ann's first.</summary>
    public CharacterControl[] Copies(RigClient player) => Array.ConvertAll(Both, client => client.CharacterOf(player.Id).Control!);

    public void UseSpecial()
    {
        Ann.Do(() => Bar.skill_special.BigMoveRecharge(1));
        Ann.Press(Key.Space);
    }

    /// <summary>Applies a buff to Bo as a hit that Ann's client has found.</summary>
    public void BuffBo(int id, string text = "") => Ann.Do(() => Copies(Bo)[0].SendAddBuffFrame(id, Ann.Me.Control!, text));

    public void Dispose() => Rig.Dispose();

    private void Choose(RigClient player, string profile)
    {
        player.Do(() => Ravex.Instance.ChangeRoomPlayerProfile(profile));
        Rig.Run(0.3f);
    }
}
