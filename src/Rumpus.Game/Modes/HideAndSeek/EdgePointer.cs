namespace Rumpus.Rules;

/// <summary>An object's hold on one of the match display's pooled pointers, which show the way to it while it is out of view.</summary>
internal sealed class EdgePointer(int poolId, string templateKey)
{
    private bool _isWanted;

    public LivePropsTips? Tips { get; private set; }

    /// <summary>Does nothing where there is no match display.</summary>
    public void PointAt(SceneObject target)
    {
        Release();
        if (RoomManager.Instance.Panel_play is not { } display)
        {
            return;
        }

        _isWanted = true;
        DuroVirorAzuz.Instance.Find(poolId, templateKey, display.Object, item =>
        {
            // The template may have taken a frame to load.
            if (!_isWanted || Tips is not null)
            {
                DuroVirorAzuz.Instance.Recovery(poolId, item);
                return;
            }

            item.LocalScale = Vector3.One;
            Tips = item.Require<LivePropsTips>();
            Tips.Init(target);
        });
    }

    public void Release()
    {
        if (Tips is not null)
        {
            DuroVirorAzuz.Instance.Recovery(poolId, Tips.Object);
        }

        (Tips, _isWanted) = (null, false);
    }
}
