/*
 * Sends an audience's flood of 1000 into a scripted match of three room types in turn, and saves
 * the drawn client's screen once eighteen gifts have been fired.
 */
namespace Rumpus.Bench;

/// <summary>The most that an audience can put on the screen.</summary>
internal sealed class GiftFloodShots : IScenario
{
    public void Run(Studio studio)
    {
        Flood(studio, "hide", RoomTypes.HideAndSeek);
        Flood(studio, "snowball", RoomTypes.Snowball);
        // Flood copies the studio's size to the client's screen, so the size must change before
        // the call for the bomb picture to be 4:3.
        studio.Size = new Vector2(960, 720);
        Flood(studio, "bomb-4x3", RoomTypes.Bomb);
    }

    private static void Flood(Studio studio, string name, string roomType)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var match = new ScriptedMatch(rig, rig.StartMatch(roomType, isDrawn: true));
        var player = match.Players[0];
        player.Runtime.Graphics.ScreenSize = studio.Size;
        new Audience(rig, player).Send(1000);
        match.PlayUntil("many have been fired", () => player.Heard(BaseHEventType.BarrageGift) >= 18);
        rig.Run(0.4f);
        studio.Save("gift-flood-" + name, player.Runtime);
    }
}
