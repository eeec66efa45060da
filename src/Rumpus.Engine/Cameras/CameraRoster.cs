namespace Rumpus.Engine;

/// <summary>A runtime's running virtual cameras, the one raised last at the end.</summary>
internal sealed class CameraRoster
{
    private readonly List<VirtualCamera> _cameras = [];

    public void Raise(VirtualCamera camera)
    {
        _cameras.Remove(camera);
        _cameras.Add(camera);
    }

    public void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    /// <summary>Lets every camera follow its target, live or not, and gives the one to show.</summary>
    public VirtualCamera? TrackAll()
    {
        VirtualCamera? best = null;
        foreach (var camera in _cameras)
        {
            camera.Track();
            best = camera.CanGoLive && camera.Priority >= (best?.Priority ?? int.MinValue) ? camera : best;
        }

        return best;
    }
}
