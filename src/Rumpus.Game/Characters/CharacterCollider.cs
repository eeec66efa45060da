namespace Rumpus.Rules;

/// <summary>Sits on an animal's trigger, and tells the control of a character driven here when it touches another character.</summary>
public sealed class CharacterCollider : Component
{
    private CharacterObj? _model;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_model?.character is { IsMine: true } character && character.CharacterManager.Find(other.Object.Name) is not null)
        {
            character.Control?.onColliderEnter(other);
        }
    }

    protected override void OnCreate() => _model = Object.GetInParents<CharacterObj>();
}
