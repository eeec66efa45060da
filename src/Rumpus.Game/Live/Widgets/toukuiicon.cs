/*
 * Shares "MaoziIcon" with the snowman icon, but has its own pool and logs take-off.
 */
namespace Rumpus.Rules;

public sealed class toukuiicon() : FlyingIcon(PoolId.HelmetIcon, "MaoziIcon", logsTakeOff: true)
{
    public const string TemplateKey = "icon_toukui";
}
