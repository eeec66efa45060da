using System.Net;

namespace Rumpus.Server;

/// <summary>
/// Counts connections at one stage, in all and by the address they come from: those that have not logged in yet, or those
/// in their TLS handshake. So no address, nor many together, can take every place from honest players: when all are
/// taken, a newcomer takes the place of the oldest connection of the address that has most, which is cut.
/// </summary>
internal sealed class Places(int most, int mostPerAddress)
{
    private readonly Shares<Slot> _slots = new(most, mostPerAddress, static slot => slot.HasLeft);

    /// <summary>Null when the address has its share, or the server is full of those who have no more than it.</summary>
    /// <param name="abort">Ends the connection, should a newcomer take its place.</param>
    public Slot? TryEnter(IPAddress address, Action abort)
    {
        var slot = new Slot(this, abort);
        Slot? taken;
        lock (_slots)
        {
            slot.Node = _slots.TryAdd(Source.From(address), slot, out taken);
        }

        taken?.Abort();
        return slot.Node is null ? null : slot;
    }

    /// <summary>One connection's place, given up when it passes the stage or ends, whichever is first.</summary>
    public sealed class Slot(Places pending, Action abort)
    {
        private int _left;

        internal LinkedListNode<Slot>? Node { get; set; }

        internal bool HasLeft => Volatile.Read(ref _left) != 0;

        public void Leave()
        {
            if (Interlocked.Exchange(ref _left, 1) == 0)
            {
                lock (pending._slots)
                {
                    pending._slots.Remove(Node);
                }
            }
        }

        internal void Abort()
        {
            Leave();
            abort();
        }
    }
}
