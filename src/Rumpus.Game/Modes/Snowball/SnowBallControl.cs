// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class SnowBallControl : CharacterControl;
