namespace Rumpus.Engine;

/// <param name="Solids">Which solid colliders stop each other.</param>
/// <param name="Triggers">Which pairs are reported when one of the two is a trigger.</param>
public sealed record LayerRules(LayerMatrix Solids, LayerMatrix Triggers)
{
    public static LayerRules EverythingMeets { get; } = new(LayerMatrix.Everything, LayerMatrix.Everything);
}
