/*
 * Starts four clients in rooms of four types on one rig and saves each one's loading picture, then
 * puts every client into a different state, runs them all together once, and saves one picture of
 * each.
 */
namespace Rumpus.Bench;

/// <summary>The loading screens and the shared notices, as a real client shows them.</summary>
internal sealed class ShellShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig());
        string[] roomTypes = [RoomTypes.HideAndSeek, RoomTypes.Bomb, RoomTypes.Tutorial, RoomTypes.Snowball];
        var clients = roomTypes.Select((type, i) => rig.Play(type, new($"player{i}") { IsDrawn = true }, room: i)).ToList();
        rig.Run(1.2f);
        foreach (var (type, client) in roomTypes.Zip(clients))
        {
            studio.Save($"loading-{type}", client.Runtime);
        }

        var player = clients[0];
        player.Do(player.Manager.Open_Panel_Loading_Rotate);
        player.Do(() => player.Manager.ShowToast(Panel_tip.getErrorMsgByCode(ReplyCode.ConnectTimeout)));
        clients[1].Link.Cut();
        clients[2].Do(() => UIManager.Instance.OpenPanel(PanelNameConstant.Panel_Loading_PiPei));
        Enumerable.Repeat(Vector2.Zero, 6).ToList().ForEach(clients[3].ClickAt);
        rig.Run(0.8f);
        // Names pair with clients by position, so their order must follow the states set above:
        // the fourth, debug-log, belongs to the client clicked six times.
        foreach (var (name, client) in new[] { "toast-and-spinner", "network-notice", "matching", "debug-log" }.Zip(clients))
        {
            studio.Save(name, client.Runtime);
        }
    }
}
