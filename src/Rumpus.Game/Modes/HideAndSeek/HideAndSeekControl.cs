// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class HideAndSeekControl : CharacterControl;
