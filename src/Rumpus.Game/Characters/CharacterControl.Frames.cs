using System.Globalization;

namespace Rumpus.Rules;

// The skill, buff, prop and mode items of other clients, and this one's mode actions.
public partial class CharacterControl
{
    /// <summary>Applies an item of two, three or four fields. One that cannot be read has no effect.</summary>
    public virtual void OnRecvFrame(string[] strs)
    {
        if (strs.Length < 2 || !int.TryParse(strs[0], CultureInfo.InvariantCulture, out var code))
        {
            return;
        }

        switch (code)
        {
            case FrameCode.BuffFrame:
                ReceiveBuff(strs[1]);
                break;
            case FrameCode.ModeFrame:
                onSendFrame(strs[1], isFrame: true);
                break;
            case FrameCode.PropFrame:
                // Replayed: each client drives its own player, so mud or a flashlight that only its user's client saw would never reach its target.
                PropRunner.Replay(this, strs[1]);
                break;
            default:
                ReceiveSkill(code, strs);
                break;
        }
    }

    /// <summary>The body's facing, as a vector text.</summary>
    public virtual string GetFrameSkillString() => VectorText.Of(Body.InputPos).ToString();

    public virtual void SetFrameSkillString(string SkillString)
    {
        if (CharacterManager.GetVec3ByString(SkillString) is { } facing)
        {
            Body.Set_PlayerRotation(facing);
        }
    }

    /// <summary>Applies a mode action here, then has every other client apply it.</summary>
    public virtual void SendFrame(string FramesString)
    {
        onSendFrame(FramesString, isFrame: false);
        Wrapper?.UseSkillSendFrame(FrameCode.ModeFrame, FramesString);
    }

    /// <summary>Applies a mode action.</summary>
    /// <param name="isFrame">Whether it came from another client, in which case the text may be anything.</param>
    public virtual void onSendFrame(string FramesString, bool isFrame)
    {
    }

    private void ReceiveSkill(int skillId, string[] fields)
    {
        if (fields.Length < 3 || !int.TryParse(fields[1], CultureInfo.InvariantCulture, out var phase))
        {
            return;
        }

        Log.Info($"帧同步技能：{string.Join('_', fields)}");
        onNewUseSkill(skillId, (Skill.Process)phase, fields[2]);
    }
}
