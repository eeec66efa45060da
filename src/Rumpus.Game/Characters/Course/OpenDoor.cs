namespace Rumpus.Rules;

/// <summary>Holds a door open while each of three plates has its block.</summary>
public sealed class OpenDoor : Component
{
    public required BlockTrigger trigger1;
    public required BlockTrigger trigger2;
    public required BlockTrigger trigger3;
    public required Animator door;
    public required AudioSource audioSource;
    public bool opened;

    private const string Opening = "Open";

    protected override void OnFrame()
    {
        if (opened == (trigger1.block1 && trigger2.block2 && trigger3.block3))
        {
            return;
        }

        opened = !opened;
        door.Speed = opened ? 1 : -1;
        door.SetFloat("DoorSpeed", door.Speed);

        // One clip serves both ways, so a door that is under way turns round where it is.
        door.Play(Opening, door.State == Opening ? Math.Min(door.NormalizedTime, 1) : 0);
        audioSource.Stop();
        audioSource.Play();
    }
}
