// PLACEHOLDER
namespace Rumpus.Rules;

/// <summary>
/// Adds nothing of its own; its behaviour is all inherited from ProjectileBullet.
/// </summary>
public sealed class SmallSnowBullet : ProjectileBullet;
