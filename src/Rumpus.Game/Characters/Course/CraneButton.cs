namespace Rumpus.Rules;

/// <summary>Sends the crane's container out, or back, when a reaching hand touches it.</summary>
public sealed class CraneButton : Component
{
    public required Animator blueContainer;
    public bool isReverseButton;
    public required AudioSource audioSource;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.RagdollHands && (Input.GetAxis("Fire1") != 0 || Input.GetAxis("Fire2") != 0))
        {
            // Played again from its start, the clip would snatch the container from under whoever stands on it.
            var state = isReverseButton ? "MoveCrane2" : "MoveCrane";
            if (blueContainer.State != state)
            {
                blueContainer.Play(state);
            }

            audioSource.Stop();
            audioSource.Play();
        }
    }
}
