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
    private const float Reach = 500;

    private static readonly LayerMask Seen = ~LayerMask.Of(Layers.IgnoredByLaser);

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
            || character.IsImmune())
        {
            return;
        }

        // A dashing or flying body refuses the shock, but is rooted and loses its buttons all the same.
        if (character.IsLocal)
        {
            control.AllowInput(false);
            isPlay = true;
        }

        control.BeElectrified(CharacterControl.LaserShock);
        control.AddBuff(BuffId.Rooted, control, "");
        if (character.IsLocal)
        {
            // Not a call of this component's, which the tutorial cancels to stop the sweep: the buttons would stay off for good.
            Object.After(CharacterControl.ShockSeconds, () =>
            {
                control.AllowInput(true);
                isPlay = false;
            });
        }

        if (character.IsHostedHere)
        {
            control.aiparam.aiLogic = false;
            control.BeElectrified(CharacterControl.LaserShock);
            control.AddBuff(BuffId.Rooted, control, "");
            isPlay = true;
            Object.After(CharacterControl.ShockSeconds, () =>
            {
                control.aiparam.aiLogic = true;
                isPlay = false;
            });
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
