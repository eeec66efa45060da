using System.Net;

namespace Rumpus.Server;

/// <summary>
/// Counts the sockets that have not logged in yet, in all and by the address they come from, so that one address cannot
/// take every place from honest players. Each is cut at the login deadline, which frees its place.
/// </summary>
internal sealed class PendingLogins(int most, int mostPerAddress)
{
    private readonly Dictionary<IPAddress, int> _byAddress = [];
    private int _total;

    public bool TryEnter(IPAddress address)
    {
        lock (_byAddress)
        {
            var mine = _byAddress.GetValueOrDefault(address);
            if (_total >= most || mine >= mostPerAddress)
            {
                return false;
            }

            _byAddress[address] = mine + 1;
            _total++;
            return true;
        }
    }

    public void Leave(IPAddress address)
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
}
