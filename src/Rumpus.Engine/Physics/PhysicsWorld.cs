// PLACEHOLDER
namespace Rumpus.Engine;

public sealed class PhysicsWorld : IDisposable
{
    internal PhysicsWorld(Runtime runtime) { }

    public void Dispose() { }

    internal void Step() { }
}
