namespace Rumpus.Content;

/// <summary>Shows a fired plunger: cup first until it bumps into something, then tumbling, and at last standing on its cup.</summary>
internal sealed class FlyingPlunger(RigidBody body, SceneObject mesh, ParticleEffect trail, ParticleEffect bump) : Component
{
    private const float Size = 1.2f;
    private const float RestingSpeed = 2.5f;
    private const float TumbleDegreesPerMetre = 110;
    private const float ShrinkSeconds = 0.25f;

    private static readonly Quaternion OnItsCup = Quaternion.Euler(90, 0, 0);

    private bool _hasBumped;
    private float _age;

    protected override void OnEnable() => (_hasBumped, _age) = (false, 0);

    protected override void OnCollisionEnter(Collider other)
    {
        if (!_hasBumped)
        {
            _hasBumped = true;
            body.Velocity = body.Velocity.ClampLength(5) + Vector3.Up * 4;
            trail.Stop();
            bump.Play();
        }
    }

    protected override void OnPresent()
    {
        _age += Clock.Delta;
        var speed = body.Velocity.Length();

        // Until its first physics step it has no heading to show.
        mesh.Active = _hasBumped || speed > 0;
        mesh.LocalScale = new Vector3(Size * float.Clamp01((BulletBase.LifeSeconds - _age) / ShrinkSeconds));
        if (_hasBumped)
        {
            mesh.Rotation = speed > RestingSpeed
                ? mesh.Rotation * Quaternion.Euler(TumbleDegreesPerMetre * speed * Clock.Delta, 0, 0)
                : Quaternion.SlerpClamped(mesh.Rotation, OnItsCup, 12 * Clock.Delta);
        }
        else if (speed > 0)
        {
            mesh.Rotation = Quaternion.LookRotation(body.Velocity);
        }
    }
}
