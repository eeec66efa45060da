using System.Net;

namespace Rumpus.Server;

/// <summary>
/// Counts connections at one stage, in all and by the address they come from: those that have not logged in yet, or those
/// in their TLS handshake. So no address, nor many together, can take every place from honest players: when all are
/// taken, a newcomer takes the place of the oldest connection of the address that has most, which is cut.
/// </summary>
/// <param name="heldMs">
/// How long a place stays taken at least, from its taking, even once its connection has passed the stage: so the places
/// bound how many may begin the stage in that time, and not only how many are in it at once.
/// </param>
internal sealed class Places(int most, int mostPerAddress, long heldMs = 0)
{
    private readonly long _heldMs = heldMs;

    // A stage held for a time is one whose cost is paid as it begins, as a handshake's is with the server's first answer: a
    // newcomer cannot take such a place, as ending the one in it would save nothing and let another begin.
    private readonly Shares<Slot> _slots = new(most, mostPerAddress, static slot => slot.IsGone, heldMs > 0 ? static _ => false : null);

    // The places that are held for a time, oldest first, so that those whose time is over are let go.
    private readonly Queue<Slot> _byAge = new();

    /// <summary>Null when the address has its share, or the server is full of those who have no more than it.</summary>
    /// <param name="abort">Ends the connection, should a newcomer take its place.</param>
    public Slot? TryEnter(IPAddress address, Action abort)
    {
        var slot = new Slot(this, abort);
        Slot? taken;
        lock (_slots)
        {
            LetGoOfTheOld(slot.TakenAt);
            slot.Node = _slots.TryAdd(Source.From(address), slot, out taken);
            if (slot.Node is not null && _heldMs > 0)
            {
                _byAge.Enqueue(slot);
            }
        }

        taken?.Abort();
        return slot.Node is null ? null : slot;
    }

    // Under the lock. A place whose time is over but whose connection is still at the stage keeps it, and is looked at again.
    private void LetGoOfTheOld(long now)
    {
        for (var looked = _byAge.Count; looked > 0 && _byAge.TryPeek(out var oldest) && now - oldest.TakenAt >= _heldMs; looked--)
        {
            _byAge.Dequeue();
            if (oldest.IsGone)
            {
                _slots.Remove(oldest.Node);
            }
            else if (oldest.Node?.List is not null)
            {
                _byAge.Enqueue(oldest);
            }
        }
    }

    /// <summary>One connection's place, given up when it passes the stage or ends, whichever is first.</summary>
    public sealed class Slot(Places places, Action abort)
    {
        private int _left;

        internal long TakenAt { get; } = Environment.TickCount64;

        internal LinkedListNode<Slot>? Node { get; set; }

        /// <summary>True once it has left the stage and its time is over.</summary>
        internal bool IsGone => Volatile.Read(ref _left) != 0 && Environment.TickCount64 - TakenAt >= places._heldMs;

        public void Leave()
        {
            if (Interlocked.Exchange(ref _left, 1) == 0 && places._heldMs == 0)
            {
                lock (places._slots)
                {
                    places._slots.Remove(Node);
                }
            }
        }

        /// <summary>Its place is given to a newcomer: a connection still at the stage is ended, one past it is left be.</summary>
        internal void Abort()
        {
            if (Interlocked.Exchange(ref _left, 1) == 0)
            {
                abort();
            }
        }
    }
}
