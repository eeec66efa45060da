/*
 * Starts the client in the harness scene twice on one rig and follows its log lines, first to a
 * newly made room and then to the same room found again.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class HarnessTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheHarnessMakesItsTestAccountARoomAndFindsItThereNextTime()
    {
        var first = Start();
        first.Until("the room is made", () => first.Lines.Exists(line => line.Message.StartsWith("创建成功 ", StringComparison.Ordinal)));
        // Only these three messages are kept, so other lines may come between them, but their
        // order and number are fixed.
        Assert.Equal(
            ["初始化监听器", "初始化成功", "玩家不在房间内"],
            first.Lines.Select(line => line.Message).Where(message => message is "初始化监听器" or "初始化成功" or "玩家不在房间内"));
        var harness = first.Runtime.Scene.FindAll<Main>().Single();
        Assert.Equal(("openid_123_test", 5, 10000), (harness.gameInfo.OpenId, harness.config.ReconnectMaxTimes, harness.config.ResendTimeout));
        Assert.True(harness.Panel_Main!.IsShown);

        // The rig is kept, so the room that the first client made is still there to be found.
        var again = Start();
        again.Until("the room is found", () => again.Lines.Exists(line => line.Message == "玩家已在房间内：测试 RoomName"));
    }

    private RigClient Start() =>
        _rig.Start(new(ServiceScenes.Harness) { Adjust = options => options with { StartScene = ServiceScenes.Harness } });
}
