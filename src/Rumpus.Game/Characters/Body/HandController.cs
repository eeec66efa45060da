namespace Rumpus.Rules;

/// <summary>Lets a hand hold on to what it touches for as long as its reach axis is pressed.</summary>
public sealed class HandController : Component
{
    public required PlayerController Player_Controller;
    public bool isLeft;
    public bool hasJoint;
    public RigidBody? GrabbedObject;

    private FixedJoint? _grip;

    public bool IsReaching => Input.GetAxis(isLeft ? Player_Controller.reachLeft : Player_Controller.reachRight) != 0;

    public void LetGo()
    {
        // Switched off at once: a body that is moved away in this frame must not drag the hand along.
        _grip?.Enabled = false;
        _grip?.Destroy();
        (_grip, GrabbedObject, hasJoint) = (null, null, false);
    }

    protected override void OnFrame()
    {
        if (hasJoint && Player_Controller.useControls && (!IsReaching || _grip is not { IsDestroyed: false }))
        {
            LetGo();
        }
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (Player_Controller.useControls && !hasJoint && other is { Object.Tag: Tags.CanBeGrabbed, Body: { } body }
            && other.Object.Layer != Player_Controller.ragdollLayer && IsReaching)
        {
            (hasJoint, GrabbedObject) = (true, body);
            _grip = Object.Add(new FixedJoint { ConnectedBody = body });
        }
    }
}
