namespace Rumpus.Content;

/// <summary>Points a bullet's mesh the way it flies and rolls it.</summary>
internal sealed class FlyingBolt(RigidBody body, SceneObject mesh) : Component
{
    private const float RollDegreesPerSecond = 900;

    protected override void OnPresent()
    {
        // Until its first physics step it has no heading to show.
        mesh.Active = body.Velocity != Vector3.Zero;
        if (mesh.Active)
        {
            mesh.Rotation = Quaternion.LookRotation(body.Velocity) * Quaternion.Euler(0, 0, RollDegreesPerSecond * Clock.Time % 360);
        }
    }
}
