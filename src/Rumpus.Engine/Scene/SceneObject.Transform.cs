namespace Rumpus.Engine;

// Left-handed: +x right, +y up, +z forward. World values are worked out on demand and kept until something above moves.
// Scales multiply per axis down the tree, so a child is never sheared.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _world;
    private bool _isWorldStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 WorldScale
    {
        get => World.Scale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    /// <summary>Degrees, applied Z, X, Y; read back in 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Changes whenever this object or one above it has moved; lets a cache notice cheaply.</summary>
    public int PlacementVersion
    {
        get
        {
            _ = World;
            return field;
        }

        private set;
    }

    private ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) World
    {
        get
        {
            if (_isWorldStale)
            {
                _world = Parent is null
                    ? (_localPosition, _localRotation, _localScale)
                    : (Parent.ToWorld(_localPosition), Parent.Rotation * _localRotation, Parent.WorldScale * _localScale);
                _isWorldStale = false;
                PlacementVersion++;
            }

            return ref _world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        ref readonly var world = ref World;
        return world.Position + world.Rotation * (localPoint * world.Scale);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var world = ref World;
        return Unscale(Quaternion.Conjugate(world.Rotation) * (worldPoint - world.Position), world.Scale);
    }

    /// <summary>Turns the forward axis toward a point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
        {
            Rotation = Quaternion.LookRotation(direction);
        }
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(euler));

    /// <summary>Local position zero, no local rotation, local scale one.</summary>
    public void ResetLocal() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    // Things grow from, and shrink to, a scale of zero; dividing by it must not poison a child with NaN.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? value.X : value.X / scale.X,
        scale.Y == 0 ? value.Y : value.Y / scale.Y,
        scale.Z == 0 ? value.Z : value.Z / scale.Z);

    private void MarkMoved()
    {
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }
}
