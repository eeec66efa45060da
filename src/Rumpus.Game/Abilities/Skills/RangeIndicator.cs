// PLACEHOLDER
namespace Rumpus.Rules;

/// <summary>
/// Adds no members to Component, so only its type tells it apart.
/// </summary>
public sealed class RangeIndicator : Component;
