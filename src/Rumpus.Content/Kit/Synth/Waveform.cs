namespace Rumpus.Content;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A band of noise around the tone's pitch.</summary>
    Noise,
}
