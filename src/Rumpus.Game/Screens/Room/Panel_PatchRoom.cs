// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_PatchRoom : PanelBase
{
    public void LoadGame() { }

    public void GameDataInitRoom() { }

    public void GreenGuidance() { }

    public void AnimalVedioPlay(float seconds) { }
}
