// PLACEHOLDER
namespace Rumpus.Rules;

/// <summary>
/// Adds nothing of its own, so all behaviour comes from CharacterControl.
/// </summary>
public class GuidanceControl : CharacterControl;
