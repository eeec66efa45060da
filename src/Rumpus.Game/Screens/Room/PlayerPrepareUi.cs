// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class PlayerPrepareUi : Component
{
    public SceneObject Score => field ??= Object.AddChild("Score");

    public Label ScoreText => Score.GetOrAdd<Label>();

    public Label NameText => ScoreText;

    public Image image_lizi => Score.GetOrAdd<Image>();

    public void onFruitScore(float score) { }

    public void OnPlayerDeath() { }

    public void GamingInit(string? name, bool isMine) { }
}
