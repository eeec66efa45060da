// PLACEHOLDER
namespace Rumpus.Rules;

/// <summary>
/// Declares a component that adds no members to what it inherits.
/// </summary>
public sealed class AngleMissile : Component;
