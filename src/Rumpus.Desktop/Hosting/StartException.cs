namespace Rumpus.Desktop;

/// <summary>Something outside the program keeps it from starting. The message is one line for the person who started it.</summary>
public class StartException(string message) : Exception(message);
