namespace Rumpus.Rules;

/// <summary>A row of the table of scene weapons. The server names a kind by its place in <see cref="All"/>.</summary>
public sealed record WeaponKind(int PoolId, string Template, int Crit, string Icon, float AttackSpeed = 0.3f)
{
    public static WeaponKind Plunger { get; } = new(Rules.PoolId.FirstGun, "Item_Gun_mtc", 20, "icon_PlungerGun");

    public static WeaponKind Freeze { get; } = new(Rules.PoolId.FirstGun + 1, "Item_Gun_bd", 0, "icon_IceGun");

    public static WeaponKind Electric { get; } = new(Rules.PoolId.FirstGun + 2, "Item_Gun_dj", 0, "icon_LightGun");

    public static IReadOnlyList<WeaponKind> All { get; } = [Plunger, Freeze, Electric];
}
