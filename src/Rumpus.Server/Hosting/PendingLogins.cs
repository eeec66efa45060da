using System.Net;

namespace Rumpus.Server;

/// <summary>
/// Counts the connections that have not logged in yet, in all and by the address they come from, so that one address
/// cannot take every place from honest players.
/// </summary>
internal sealed class PendingLogins(int most, int mostPerAddress)
{
    private readonly Dictionary<IPAddress, int> _byAddress = [];
    private int _total;

    /// <summary>Null when the address, or the server, has no place for another.</summary>
    public Slot? TryEnter(IPAddress address)
    {
        lock (_byAddress)
        {
            var mine = _byAddress.GetValueOrDefault(address);
            if (_total >= most || mine >= mostPerAddress)
            {
                return null;
            }

            _byAddress[address] = mine + 1;
            _total++;
            return new Slot(this, address);
        }
    }

    private void Leave(IPAddress address)
    {
        lock (_byAddress)
        {
            _total--;
            if (--_byAddress[address] == 0)
            {
                _byAddress.Remove(address);
            }
        }
    }

    /// <summary>One connection's place, given up at its login or its end, whichever is first.</summary>
    public sealed class Slot(PendingLogins pending, IPAddress address)
    {
        private int _left;

        public void Leave()
        {
            if (Interlocked.Exchange(ref _left, 1) == 0)
            {
                pending.Leave(address);
            }
        }
    }
}
