/*
 * Takes all its behaviour from FlyingIcon, with its own pool and take-off logging off.
 */
namespace Rumpus.Rules;

public sealed class SnowmanIcon() : FlyingIcon(PoolId.SnowmanIcon, "MaoziIcon", logsTakeOff: false)
{
    public const string TemplateKey = "icon_xueren";
}
