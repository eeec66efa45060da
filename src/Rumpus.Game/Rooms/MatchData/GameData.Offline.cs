// PLACEHOLDER
namespace Rumpus.Rules;

public partial class GameData
{
    public List<string> delPlayerList { get; } = [];

    public int WeaponTime { get; set; }

    public int WeaponNum { get; set; }

    public virtual void onUpdateAi() { }

    public virtual void onUpdateAiPlayerBack() { }

    public virtual void onUpdatePlayerBack() { }

    public virtual void InitAiGame() { }
}
