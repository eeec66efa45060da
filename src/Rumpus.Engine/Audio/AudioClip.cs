namespace Rumpus.Engine;

/// <summary>
/// A mono sound. Its length is known up front and its samples are made on first use,
/// so a client without speakers never pays for synthesis.
/// </summary>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> _samples = new(render);

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Safe to read from any thread; the first reader does the work.</summary>
    public short[] Samples => _samples.Value;

    public bool IsRendered => _samples.IsValueCreated;
}
