namespace Rumpus.Rules;

/// <summary>
/// A beam across the arena that sweeps to and fro by the match clock and shocks whomever it meets.
/// Every client runs it by itself; nothing about it is sent.
/// </summary>
public sealed class SceneLaser : Component
{
    public const int LeftEnd = -16;
    public const int RightEnd = 25;
    public const float BeamLength = 41;

    private const int SweepSeconds = 15;
    private const float EscapeMetres = 1.5f;
    private const float Reach = 500;

    private static readonly LayerMask Seen = ~LayerMask.Of(Layers.IgnoredByLaser);

    // One shock a character per 2 s, not one a frame: re-rooting a copy every frame would hold it under the beam after its owner had run on.
    private readonly HashSet<string> _shocked = [];

    /// <summary>The emitter; the beam runs along its forward axis.</summary>
    public required SceneObject m_RayPos { get; init; }

    /// <summary>The beam, whose depth scale is its length.</summary>
    public required SceneObject laser_Transform { get; init; }

    /// <summary>The sparks at the beam's end, whose local x is its length.</summary>
    public required SceneObject effe_Transform { get; init; }

    /// <summary>No shock is given while this is set: one is running on a character driven here.</summary>
    public bool isPlay { get; set; }

    public Ray m_Ray { get; private set; }

    public RayHit m_Hit { get; private set; }

    public void Init() => this.Every(0, 1, TimeUpdate);

    public void onLeaveRoom() => this.CancelCalls();

    public void MyUpdate()
    {
        // A hidden laser, as in the tutorial before it shows it, would shock from where nobody sees a beam.
        if (Object.IsActiveInScene && RoomManager.Instance.IsPlaying)
        {
            RaysDetect();
            FreeEscapees();
        }
    }

    public void TimeUpdate()
    {
        var (sweep, second) = Math.DivRem(RoomManager.Instance.GameData?.GameTime ?? 0, SweepSeconds);
        var tiem = second * (RightEnd - LeftEnd) / SweepSeconds;
        if (int.IsOddInteger(sweep))
        {
            Return(tiem);
        }
        else
        {
            StartMoving(tiem);
        }
    }

    public void StartMoving(float tiem) => MoveTo(LeftEnd + tiem);

    public void Return(float tiem) => MoveTo(RightEnd - tiem);

    public void ElectricShock(string playerId)
    {
        if (isPlay
            || CharacterManager.Instance.Find(playerId) is not { State: not CharacterState.Death, Control: { } control } character
            || character.IsImmune()
            || !_shocked.Add(playerId))
        {
            return;
        }

        // A dashing or flying body refuses the shock, but is rooted and loses its buttons all the same.
        control.AllowInput(false);
        control.BeElectrified(CharacterControl.LaserShock);
        control.AddBuff(BuffId.Rooted, control, "");
        isPlay = character.IsMine;
        if (character.IsHostedHere)
        {
            control.aiparam.aiLogic = false;
            control.BeElectrified(CharacterControl.LaserShock);
            control.AddBuff(BuffId.Rooted, control, "");
        }

        // Not a call of this component's, which the tutorial cancels to stop the sweep.
        Object.After(CharacterControl.ShockSeconds, () =>
        {
            _shocked.Remove(playerId);
            control.AllowInput(true);
            isPlay &= !character.IsMine;
            control.aiparam.aiLogic |= character.IsHostedHere;
        });
    }

    // The beam is in a slightly different place on each client. Whoever runs on where he is driven was not hit, whatever it did here.
    private void FreeEscapees()
    {
        foreach (var id in _shocked)
        {
            if (CharacterManager.Instance.Find(id) is { IsMine: false, State: CharacterState.Move } copy
                && copy.Control is { IsRooted: true } control
                && (copy.Object.Position - control.Position).Flat.Length() > EscapeMetres)
            {
                control.ResetBeElectrified();
                control.DelBuffToId(BuffId.Rooted);
            }
        }
    }

    private void MoveTo(float x) =>
        Object.TweenPosition(Axis.X, x, 1).WithEase(Ease.Linear).OnComplete(() => Object.Active = RoomManager.Instance.IsPlaying);

    private void RaysDetect()
    {
        m_Ray = new Ray(m_RayPos.Position, m_RayPos.Forward);
        if (!Physics.Raycast(m_Ray.Origin, m_Ray.Direction, Reach, Seen, out var hit))
        {
            return;
        }

        m_Hit = hit;
        var layer = hit.Collider.Object.Layer;
        Draw(layer is Layers.Obstacle or Layers.CharacterCollider ? hit.Distance : BeamLength);
        if (layer == Layers.CharacterCollider)
        {
            ElectricShock(hit.Collider.Object.Name);
        }
    }

    private void Draw(float length)
    {
        laser_Transform.LocalScale = new Vector3(1, 1, length);
        effe_Transform.LocalPosition = effe_Transform.LocalPosition with { X = length };
    }
}
