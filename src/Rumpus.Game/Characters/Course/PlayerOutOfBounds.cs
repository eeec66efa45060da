namespace Rumpus.Rules;

/// <summary>Puts an animal that has fallen off the course back on it.</summary>
public sealed class PlayerOutOfBounds : Component
{
    public required PlayerController playerController;

    /// <summary>The whole animal.</summary>
    public SceneObject? ragdollPlayer;

    public required SceneObject ragdollRoot;
    public required HandController rightHandController;
    public required HandController leftHandController;
    public required SceneObject resetPoint;
    public bool instantCameraUpdate;
    public Camera? cam;

    /// <summary>A reset is under way.</summary>
    public bool checkedTrigger;

    public List<RigidBody> ragdollParts = [];
    public Vector3 storedVelocity;

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer is not (Layers.Player or Layers.Ragdoll))
        {
            return;
        }

        checkedTrigger = true;
        playerController.useControls = false;
        rightHandController.LetGo();
        leftHandController.LetGo();
        if (ragdollPlayer is not null)
        {
            PutBack(ragdollPlayer);
        }

        playerController.useControls = true;
        checkedTrigger = false;
    }

    private void PutBack(SceneObject animal)
    {
        // The root and the torso are kinematic for good: made dynamic below, they would drop the animal in a heap.
        ragdollParts = animal.GetAllInChildren<RigidBody>().FindAll(static part => !part.IsKinematic);
        foreach (var part in ragdollParts)
        {
            storedVelocity = part.Velocity;
            part.IsKinematic = true;
        }

        var offset = cam is null ? Vector3.Zero : cam.Object.Position - ragdollRoot.Position;
        ragdollRoot.LocalPosition = Vector3.Zero;
        animal.Position = resetPoint.Position;
        foreach (var part in ragdollParts)
        {
            part.IsKinematic = false;
            part.Velocity = storedVelocity;
        }

        if (instantCameraUpdate)
        {
            cam?.Object.Position = ragdollRoot.Position + offset;
        }
    }
}
