// PLACEHOLDER
namespace Rumpus.Rules;

public class BulletBase : Component
{
    public string playerId { get; set; } = "";

    public virtual void PlayEffe() { }

    public virtual void OnReset() { }
}
