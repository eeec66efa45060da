using System.Net.Sockets;
using System.Text;
using GameAiServer;
using ProtoBuf;

namespace Rumpus.Rules;

/// <summary>A development link to an AI server: it announces a new game, and logs each reply.</summary>
public sealed class connect : Component
{
    private const int GameCreateRequestType = 100;
    private const string LinkFailed = "IP或者端口号错误...";

    /// <summary>The game's set id, given by the scene.</summary>
    public uint set_id { get; set; }

    public Socket? socketSend { get; private set; }

    /// <summary>Connects, waiting until the server answers, starts the reader and announces the game.</summary>
    public void bt_connect_Click()
    {
        try
        {
            var options = Object.Runtime.Get<AiLinkOptions>();
            socketSend = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socketSend.Connect(options.Host, options.Port);
            Log.Info("连接成功!");
            var socket = socketSend;
            var log = Object.Runtime.Log;
            new Thread(() => Received(socket, log)) { IsBackground = true, Name = "AI server reader" }.Start();
            GameCreate();
        }
        catch (Exception)
        {
            Log.Info(LinkFailed);
        }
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
        Send(socketSend!, outer, inner, 0, GameCreateRequestType);
    }

    public void Send(Socket socket, GameAIRequestV2 outer, AIServerRequest inner, int sequence, int requestType)
    {
        int sent = socket.Send(AiFrame.Build(outer, inner, sequence, requestType));
        Log.Info($"发送：{sent}");
    }

    protected override void OnStart() => bt_connect_Click();

    /// <summary>Each read is taken as one whole reply, decoded and dropped, until the server closes the link.</summary>
    private static void Received(Socket socket, Logger log)
    {
        while (true)
        {
            var buffer = new byte[AiFrame.MaxLength];
            int count;
            try
            {
                count = socket.Receive(buffer);
            }
            catch (Exception exception)
            {
                // A broken link would fail every read from now on.
                log.Warn($"The link to the AI server was broken: {exception.Message}");
                return;
            }

            if (count == 0)
            {
                return;
            }

            try
            {
                log.Info($"客户端打印：{socket.RemoteEndPoint}:{Printable(Encoding.UTF8.GetString(buffer, 0, count))}");
                AiFrame.ResolutionProtocol(buffer, count);
            }
            catch (Exception)
            {
                // A reply that does not fit its lengths is dropped; the next read is taken afresh.
            }
        }
    }

    // A reply is outside input: its line breaks and control codes would otherwise forge or garble lines of the log.
    private static string Printable(string text) =>
        string.Concat(text.Select(static letter => char.IsControl(letter) ? $"\\u{(int)letter:X4}" : letter.ToString()));
}
