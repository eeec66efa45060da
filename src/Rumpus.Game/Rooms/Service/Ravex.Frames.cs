namespace Rumpus.Rules;

// Frame items: short texts that the service relays to the whole room. Receivers tell the kinds apart by their number of "_" fields.
public sealed partial class Ravex
{
    /// <summary>Frame sync is running.</summary>
    public bool isStartFrame { get; private set; }

    /// <summary>Movement ticks sent in this run.</summary>
    public int curFrame { get; private set; }

    public void startFrameSync() => Room.StartFrameSync(reply =>
    {
        isStartFrame |= reply.Code == ReplyCode.Ok;
        Log.Info(reply.Code == ReplyCode.Ok ? "开始帧同步成功" : "开始帧同步失败");
    });

    public void StopFrameSync() => Room.StopFrameSync(reply =>
    {
        isStartFrame &= reply.Code != ReplyCode.Ok;
        Log.Info(reply.Code == ReplyCode.Ok ? "停止帧同步成功" : "停止帧同步失败");
    });

    /// <summary>Sends the local player's movement, unless it is dead.</summary>
    public void UseMoveSendFrame(Character character, bool isMove)
    {
        if (!isStartFrame)
        {
            return;
        }

        curFrame++;
        if (character.PlayerData.State == CharacterState.Death)
        {
            Log.Info("死亡不进行帧同步");
        }
        else if (!character.IsAwaitingRevival)
        {
            // Not while a revival waits: sent between its news and its showing here, it would draw the revived copies back to the body.
            Room.SendFrame(character.GetString(curFrame));
        }
    }

    /// <summary>Sends a hosted robot's movement.</summary>
    public void FixedUpdateAi(Character robot)
    {
        // Likewise for a robot: sent while its revival waits, it would draw its revived copies back to where it lay dead.
        if (isStartFrame && !robot.IsAwaitingRevival)
        {
            Room.SendFrame(robot.GetStringAi(curFrame));
        }
    }

    /// <summary>Sends a skill use; <paramref name="AiId"/> names the character when that is not simply the sender.</summary>
    public void UseSkillSendFrame(int skillId, int process, string skillString, string AiId) =>
        Room.SendFrame(AiId.Length == 0 ? $"{skillId}_{process}_{skillString}" : $"{skillId}_{process}_{skillString}_{AiId}");

    /// <summary>Sends a mode action, a prop use or a buff.</summary>
    public void UseSkillSendFrame(int code, string text) => Room.SendFrame($"{code}_{text}", static reply =>
    {
        if (reply.Code == ReplyCode.Ok)
        {
            Log.Info("技能释放");
        }
    });

    /// <summary>Sends the squirrel's next target.</summary>
    public void UseNPCSendFrame(string text) => Room.SendFrame(text);

    /// <summary>For a service that synchronises states rather than frames; ours does not, so nothing subscribes it.</summary>
    public static void OnPlayStateSynchronization(FrameBroadcast frame) =>
        GameManager.Queue(BaseHEventType.OnPlayStateSynchronization, frame);

    private static void OnRecvFrame(FrameBroadcast frame) => GameManager.Queue(BaseHEventType.OnRecvFrame, frame);
}
