namespace Rumpus.Rules;

/// <summary>Makes the state of a prop. A new prop is one line here; one without a line is a plain <see cref="UseProp"/>.</summary>
public static class PropKinds
{
    public static PropState Create(string roomType, CharacterControl user, PropsData row) => (roomType, row.id) switch
    {
        (_, PropId.DampMud) => new PropDampMud(user, row),
        (_, PropId.Flashlight) => new PropFlashLight(user, row),
        (_, PropId.PlayDead) => new PropDeathMimicry(user, row),

        (RoomTypes.HideAndSeek, PropId.HideAndSeek.Bomb) => new GrassPropBomb(user, row),
        (RoomTypes.HideAndSeek, PropId.HideAndSeek.Sickle) => new GrassPropSickle(user, row),
        (RoomTypes.Bomb, PropId.Bomb.Transfer) => new BombPropTransform(user, row, (BombRoomData)user.gameData),
        (RoomTypes.Bomb, PropId.Bomb.SlowDown) => new BombPropSlowDown(user, row, (BombRoomData)user.gameData),
        (RoomTypes.Bomb, PropId.Bomb.SpeedUp) => new BombPropSpeedUp(user, row, (BombRoomData)user.gameData),
        (RoomTypes.Bomb, PropId.Bomb.Charge) => new BombPropCharge(user, row),

        _ => new UseProp(user, row),
    };
}
