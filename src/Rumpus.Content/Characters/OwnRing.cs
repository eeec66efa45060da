namespace Rumpus.Content;

/// <summary>Shows its mesh only under the local player's animal.</summary>
internal sealed class OwnRing(CharacterObj model, MeshRenderer ring) : Component
{
    protected override void OnFrame() => ring.Enabled = model.character is { IsLocal: true } && !model.PlayerController.inAir;
}
