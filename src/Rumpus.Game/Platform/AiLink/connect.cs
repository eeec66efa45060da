using GameAiServer;
using ProtoBuf;

namespace Rumpus.Rules;

/// <summary>A development link to an AI server: it announces a new game, and logs the size of each reply.</summary>
public sealed class connect : Component
{
    private const int GameCreateRequestType = 100;
    private const string LinkFailed = "IP或者端口号错误...";

    /// <summary>The game's set id, given by the scene.</summary>
    public uint set_id { get; set; }

    /// <summary>The latest connection, from the moment that connecting begins.</summary>
    public AiSocket? socketSend { get; private set; }

    /// <summary>Connects anew and announces the game. It returns at once; the outcome goes to the log.</summary>
    public void bt_connect_Click()
    {
        Close();
        socketSend = new AiSocket();
        _ = RunAsync(socketSend, Object.Runtime.Get<AiLinkOptions>());
    }

    public void GameCreate()
    {
        var outer = new GameAIRequestV2
        {
            Gameid2 = (ulong)Clock.Wall.GetLocalNow().Ticks,
            Gameid3 = (ulong)Environment.ProcessId,
            SetId = set_id,
            MsgType = GameAIMsgType.MsgTypeGameCreate,
            GameInfo = new ProtoBuf.GameInfo { Version = 1 },
        };
        var inner = new AIServerRequest { ProlkId = "0", FrameNo = set_id };
        Send(socketSend ?? throw new InvalidOperationException("The AI server is not connected."), outer, inner, 0, GameCreateRequestType);
    }

    public void Send(AiSocket socket, GameAIRequestV2 outer, AIServerRequest inner, int sequence, int requestType) =>
        _ = SendAsync(socket, AiFrame.Build(outer, inner, sequence, requestType));

    protected override void OnStart() => bt_connect_Click();

    protected override void OnDestroy() => Close();

    private void Close()
    {
        socketSend?.Dispose();
        socketSend = null;
    }

    private async Task RunAsync(AiSocket socket, AiLinkOptions options)
    {
        try
        {
            await socket.ConnectAsync(options).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // Refused, timed out or a bad setting: nobody awaits this task, so every cause must end in the log.
            Fail(socket);
            return;
        }

        Post(socket, () =>
        {
            Log.Info("连接成功!");
            GameCreate();
        });

        try
        {
            await socket.Received(length => Post(socket, () => Log.Info($"客户端打印：{socket.Server}:{length}"))).ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            Post(socket, () => Log.Warn($"The link to the AI server was closed: {exception.Message}"));
        }
    }

    private async Task SendAsync(AiSocket socket, byte[] frame)
    {
        try
        {
            await socket.SendAsync(frame).ConfigureAwait(false);
            Post(socket, () => Log.Info($"发送：{frame.Length}"));
        }
        catch (Exception)
        {
            Fail(socket);
        }
    }

    private void Fail(AiSocket socket)
    {
        socket.Dispose();
        Post(socket, () => Log.Warn(LinkFailed));
    }

    // What a connection reports after it was replaced or destroyed is of no interest.
    private void Post(AiSocket socket, Action action) => Object.Runtime.Post(() =>
    {
        if (socket == socketSend)
        {
            action();
        }
    });
}
