namespace Rumpus.Rules;

/// <summary>Opens the sliding door when the ball goes through the hoop.</summary>
public sealed class DunkTrigger : Component
{
    public required Animator slideDoor;
    public required AudioSource audioSource;

    private const string Opening = "slideOpen";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Ball)
        {
            return;
        }

        if (slideDoor.State != Opening)
        {
            slideDoor.Play(Opening);
        }

        audioSource.Play();
    }
}
