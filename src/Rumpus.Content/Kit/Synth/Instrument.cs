namespace Rumpus.Content;

/// <summary>The layers of one note that is held for the given time. They may ring on for longer.</summary>
public delegate Tone[] Instrument(float hertz, float seconds);
