namespace Rumpus.Rules;

/// <summary>A pointer at the screen's edge that shows the way to something out of view.</summary>
public sealed class LivePropsTips : Component
{
    private int _poolId;

    /// <summary>The pointer's body, which is placed in screen pixels.</summary>
    public required SceneObject m_RectTransform { get; init; }

    /// <summary>The arrow. Unturned, it points left.</summary>
    public required SceneObject direction_RectTransform { get; init; }

    public Rect screenRect { get; private set; }

    /// <summary>The item that is followed.</summary>
    public SceneObject? obj { get; private set; }

    /// <summary>The template of one of the pointers' pools.</summary>
    public static string TemplateOf(int poolId) => poolId switch
    {
        PoolId.HaystackPointer => "jiantou1",
        PoolId.HelmetPointer => "jiantou2",
        PoolId.HammerPointer => "jiantou3",
        PoolId.GrassPointer => "jiantou4",
        PoolId.IceBallPointer => "jiantou5",
        PoolId.SnowmanPointer => "jiantou6",
        PoolId.RollingWoodPointer => "jiantou7",
        _ => throw new ArgumentOutOfRangeException(nameof(poolId), poolId, "That pool holds no pointers."),
    };

    /// <summary>Takes a pointer from its pool and binds it to an item. Without a match display there is none.</summary>
    public static void Take(int poolId, SceneObject item, Action<LivePropsTips> onBound)
    {
        if (RoomManager.Instance.Panel_play is not { } display)
        {
            return;
        }

        DuroVirorAzuz.Instance.Find(poolId, TemplateOf(poolId), display.Object, pointer =>
        {
            pointer.LocalScale = Vector3.One;
            var tips = pointer.Require<LivePropsTips>();
            tips._poolId = poolId;
            tips.Init(item);
            onBound(tips);
        });
    }

    /// <summary>Returns a pointer that came from <see cref="Take"/>, if there is one, and forgets it.</summary>
    public static void Release(ref LivePropsTips? tips)
    {
        if (tips is not null)
        {
            // An item that is destroyed as the game ends may outlast the pool.
            tips.obj = null;
            Runtime.Current.Find<DuroVirorAzuz>()?.Recovery(tips._poolId, tips.Object);
            tips = null;
        }
    }

    /// <summary>Degrees, above -180 and up to 180, of the way from <paramref name="to_"/> to <paramref name="from_"/>.</summary>
    public static float angle_360(Vector3 from_, Vector3 to_)
    {
        var (dx, dy) = (from_.X - to_.X, from_.Y - to_.Y);
        var a = float.RadiansToDegrees(MathF.Acos(dx / MathF.Sqrt((dx * dx) + (dy * dy))));
        return dy < 0 ? -a : dy == 0 && dx < 0 ? 180 : a;
    }

    /// <summary>Where a place is seen. One behind the camera is put off the screen, on the side that it lies on.</summary>
    public static Vector2 ScreenPointOf(Vector3 place, Camera camera)
    {
        // Projected as it is, a place behind the camera lands mirrored on the screen, and the arrow would point away from it.
        var (point, middle) = (camera.WorldToScreen(place), camera.ScreenSize / 2);
        return point.Z > 0 ? point.AsVector2() : middle + (middle - point.AsVector2()).Normalized * camera.ScreenSize.Length();
    }

    public void Init(SceneObject gameObject)
    {
        Object.SiblingIndex = 0;
        obj = gameObject;
        screenRect = new Rect(Vector2.Zero, Object.Runtime.Graphics.ScreenSize);
    }

    public void UpdateNamePosition()
    {
        var size = Object.Runtime.Graphics.ScreenSize;
        screenRect = new Rect(Vector2.Zero, size);
        if (obj is not { IsDestroyed: false } || Camera.Main is not { } camera)
        {
            return;
        }

        var point = new Vector3(ScreenPointOf(obj.Position, camera), 0);
        if (screenRect.Contains(point.AsVector2()))
        {
            Park();
        }
        else
        {
            UpdateUI(point.X, point.Y);
        }

        var arrow = direction_RectTransform.Position;
        if (arrow.AsVector2() != point.AsVector2())
        {
            direction_RectTransform.Euler = new Vector3(0, 0, angle_360(arrow, point));
        }
    }

    /// <summary>Places the body at a screen point, or as near to it as lets all of it be seen.</summary>
    public void UpdateUI(float x, float y)
    {
        var half = m_RectTransform.Widget.Size * m_RectTransform.WorldScale.AsVector2() / 2;
        m_RectTransform.Position = new Vector3(Vector2.Max(Vector2.Min(new Vector2(x, y), screenRect.Size - half), half), 0);
    }

    protected override void OnAfterFrame() => UpdateNamePosition();

    private void Park() => m_RectTransform.Position = new Vector3(2 * screenRect.Size, 0);
}
