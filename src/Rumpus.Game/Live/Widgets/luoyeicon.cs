/*
 * Differs from the snowman and helmet icons in passing "Zhiboicon", not "MaoziIcon"; logs
 * take-off.
 */
namespace Rumpus.Rules;

public sealed class luoyeicon() : FlyingIcon(PoolId.LeavesIcon, "Zhiboicon", logsTakeOff: true)
{
    public const string TemplateKey = "icon_luoye";
}
