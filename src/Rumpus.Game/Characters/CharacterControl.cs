// PLACEHOLDER
namespace Rumpus.Rules;

public partial class CharacterControl : Component
{
    public CharacterObj CharacterObj = null!;

    public bool IsRooted => false;

    public virtual void InitCharacterObj(CharacterObj model) => CharacterObj = model;

    public virtual void MyUpdate() { }

    public virtual void RestHit() { }

    public virtual void SendAddBuffFrame(int id, CharacterControl exerter, string text) { }
}
