// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class CharacterList : Component
{
    public void Show() { }

    public void Hide() { }

    public void SetAiPos() { }

    public void updateCurPlayerAnimalData() { }
}
