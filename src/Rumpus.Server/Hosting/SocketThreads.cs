namespace Rumpus.Server;

/// <summary>
/// How the runtime serves the server process's sockets: a few event threads that carry each read through Kestrel, the
/// WebSocket and the room themselves, as Kestrel's inline scheduling asks, rather than handing every completion to the
/// pool. Waking a pool thread for each small message cost a quarter of the server's processor under load; an event thread
/// takes many sockets' events from one wait.
/// </summary>
/// <remarks>
/// The runtime reads these only from the environment, once, as the first socket is made. Nothing on these threads may block:
/// the server makes no outgoing calls and waits on nothing but its short guards.
/// </remarks>
internal static class SocketThreads
{
    private const string InlineVariable = "DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS";
    private const string CountVariable = "DOTNET_SYSTEM_NET_SOCKETS_THREAD_COUNT";

    /// <summary>Before any socket is made; what the operator has set is kept.</summary>
    public static void Configure()
    {
        SetUnlessGiven(InlineVariable, "1");

        // Fewer threads take more events from each wait, but every read and room runs on them: with a quarter of the cores,
        // 1,000 rooms kept them all busy and the slowest items waited 160 ms rather than 60; with half, 200 rooms cost about
        // a tenth more processor for each item, as each thread sleeps and wakes more often.
        SetUnlessGiven(CountVariable, $"{Math.Max(2, Environment.ProcessorCount / 2)}");
    }

    private static void SetUnlessGiven(string name, string value)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
        {
            Environment.SetEnvironmentVariable(name, value);
        }
    }
}
