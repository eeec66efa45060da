namespace Rumpus.Rules;

// Frame items: the movement items of this character, and whatever its player sends. Their kinds differ in the number of fields.
public sealed partial class Character
{
    private const char FieldSeparator = '_';
    private const int NpcFields = 1;
    private const int CodeFields = 2;
    private const int SkillFields = 3;
    private const int NamedSkillFields = 4;

    /// <summary>The pull toward the received position, in metres a second for each metre of a small error.</summary>
    public float f2 { get; set; } = 6;

    public string GetString(int frame)
    {
        if (Body is not { } body)
        {
            return "";
        }

        var item = Describe(body);
        return (item.State == CharacterState.Gather ? item with { Rotation = body.physicsJoint.Object.Rotation } : item).Write(frame);
    }

    public string GetStringAi(int frame) => Body is { } body ? Describe(body).Write(frame, PlayerData.Ai, Id) : "";

    /// <summary>Applies an item that this character's player sent. One that cannot be read has no effect.</summary>
    public void OnRecvFrame(string text)
    {
        Span<Range> fields = stackalloc Range[MovementItem.RobotFields + 1];
        switch (text.AsSpan().Split(fields, FieldSeparator))
        {
            // Only from the squirrel's driver: taken from any sender, one player's items would move the squirrel on every other screen.
            case NpcFields when SteersNpcs() && CharacterManager.GetVec3ByString(text) is not null:
                Room?.OnNpcRecvfarme(text);
                break;
            case CodeFields or SkillFields when !IsLocal:
                Control?.OnRecvFrame(text.Split(FieldSeparator));
                break;
            case NamedSkillFields when !IsLocal:
                // Only for a robot that the sender hosts: taken for any name, one player's items would strike with another's character.
                Driven(text.AsSpan(fields[NamedSkillFields - 1]))?.Control?.OnRecvFrame(text.Split(FieldSeparator));
                break;
            case MovementItem.PlayerFields when MovementItem.Read(text, fields) is { } item:
                FollowPlayer(item);
                break;
            case MovementItem.RobotFields when MovementItem.Read(text, fields) is { } item:
                // Likewise: taken for any name, one player's items would move another's robot, or another player, on every screen.
                Driven(text.AsSpan(fields[MovementItem.RobotFields - 1]))?.FollowRobot(item);
                break;
        }
    }

    public void synUpdateState(CharacterState received)
    {
        if (received == CharacterState.Idle && Body is { } body)
        {
            Halt(body);
        }

        // A dash begins and ends through its skill. Items sent before their sender heard of a revival must not undo it.
        if (received == CharacterState.Thump || (received == CharacterState.Death && IsImmune()))
        {
            return;
        }

        if (IsSnowballRoom || State is not (CharacterState.Death or CharacterState.Thump))
        {
            State = received;
        }
    }

    /// <summary>Gives the body the received velocity, plus a pull toward the received position.</summary>
    public void synUpdateMove(Vector3 velocity, Quaternion rotation)
    {
        if (Control is not { } control || State is CharacterState.Thump or CharacterState.Hit)
        {
            return;
        }

        // A rooted animal stands still, but its copy still slides to where it is rooted: a copy that a knock-back had sent
        // elsewhere would otherwise stay metres away from it for the whole root.
        var isStill = State == CharacterState.Idle || control.IsRooted;
        control.Body.synPlayerMove(isStill ? Vector3.Zero : velocity, PullToReceived(control), State, rotation, this);
        if (control.IsRooted)
        {
            control.Body.InputPos_anim = Vector3.Zero;
        }
    }

    /// <summary>The velocity that takes the body to the last received position: in proportion to a small error, and never more than ten times f2.</summary>
    private Vector3 PullToReceived(CharacterControl control)
    {
        var error = Object.Position - control.Body.ragdollPlayer.Position;
        return error.Flat * (f2 / (1 + 0.1f * error.Length()));
    }

    private MovementItem Describe(PlayerController body)
    {
        var record = RoomManager.Instance.GameData?.PlayerDataDictionary.GetValueOrDefault(Id) ?? PlayerData;
        return new MovementItem(body.ragdollPlayer.Position, body.physicsBody.Velocity, record.State, body.physicsJoint.TargetRotation);
    }

    // Such an item says where the character lay dead: a copy that followed it would be dragged back there from its new place.
    private bool IsFromBeforeRevival(in MovementItem item) => item.State == CharacterState.Death && IsImmune();

    private bool SteersNpcs() => GameManager.Instance.role != "1" && GameManager.Instance.MayMoveNpcs(Id);

    /// <summary>The character that an item names, if this character's player may speak for it: itself, or a robot that it hosts.</summary>
    // Unchecked, the id in an item would let any client drive another player's character or robot.
    private Character? Driven(ReadOnlySpan<char> id) =>
        CharacterManager.Find(id) is { } named && (named == this || named.PlayerData.Ai == Id) ? named : null;

    private void FollowPlayer(in MovementItem item)
    {
        if (IsFromBeforeRevival(item))
        {
            return;
        }

        Object.Position = item.Position;
        if (IsMine)
        {
            return;
        }

        heartbeat = 0;
        synUpdateState(item.State);
        if (State != CharacterState.Death)
        {
            synUpdateMove(item.Velocity, item.Rotation);
        }
    }

    private void FollowRobot(in MovementItem item)
    {
        if (IsFromBeforeRevival(item))
        {
            return;
        }

        Object.Position = item.Position;
        if (IsMine && !Game.isPlayback)
        {
            return;
        }

        // A Giddy state that came in an item has no stun here to end it: stopping on every item would leave the robot stuck for good.
        if (State == CharacterState.Giddy && _isStunnedHere)
        {
            Body?.UpdateMove();
            return;
        }

        synUpdateState(item.State);
        synUpdateMove(item.Velocity, item.Rotation);
    }
}
