// PLACEHOLDER
namespace Rumpus.Rules;

public class MyRoom : Component;
