/*
 * Flies as FlyingIcon does, from the ice ball pool, without logging take-off.
 */
namespace Rumpus.Rules;

public sealed class icon_xueqiu() : FlyingIcon(PoolId.IceBallIcon, "MaoziIcon", logsTakeOff: false)
{
    public const string TemplateKey = "icon_xueqiu";
}
