namespace Rumpus.Rules;

/// <summary>Carries the animal along for as long as it stands in this moving trigger.</summary>
public sealed class ParentPlayer : Component
{
    public required SceneObject player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
        {
            player.SetParent(Object);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
        {
            player.SetParent(null);
        }
    }
}
