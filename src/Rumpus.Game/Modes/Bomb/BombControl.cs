// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class BombControl : CharacterControl;
