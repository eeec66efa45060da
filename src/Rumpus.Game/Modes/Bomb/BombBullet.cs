// PLACEHOLDER
namespace Rumpus.Rules;

/// <summary>
/// Behaves just as ProjectileBullet does; only its type sets it apart.
/// </summary>
public sealed class BombBullet : ProjectileBullet;
