namespace Rumpus.Server;

/// <summary>Passes a note on unless one went less than a second ago, so that a flood cannot flood the log as well.</summary>
internal sealed class OncePerSecond(Action<string>? write)
{
    private long _lastMs = -1000;

    public void Say(string note)
    {
        var (now, last) = (Environment.TickCount64, Interlocked.Read(ref _lastMs));
        if (write is not null && now - last >= 1000 && Interlocked.CompareExchange(ref _lastMs, now, last) == last)
        {
            write(note);
        }
    }
}
