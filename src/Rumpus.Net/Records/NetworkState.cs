/*
 * Says whether a player is connected; new PlayerInfo records start as CommonOnline, not zero.
 */
namespace Rumpus.Net;

public enum NetworkState
{
    CommonOffline = 0,
    CommonOnline = 1,
    RelayOffline = 2,
    RelayOnline = 3,
}
