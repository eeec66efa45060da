// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class Character : Component
{
    public GameData.PlayerData PlayerData = null!;

    public string Id => "";

    public CharacterState State => default;

    public CharacterControl? Control => null;

    public string GetString(int frame) => "";

    public string GetStringAi(int frame) => "";

    public PlayerController? Body => null;

    public void Resurrection(int index) { }
}
