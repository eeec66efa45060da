namespace Rumpus.Engine;

public static class Ambient;
