namespace Rumpus.Rules;

/// <summary>The toast: one line, for two seconds.</summary>
public sealed class Panel_tip() : TimedPanel(seconds: 2)
{
    public required Label Txt_tip { get; init; }

    /// <summary>What to tell the player about a result code of the room service.</summary>
    public static string getErrorMsgByCode(int code) => code switch
    {
        20080 => "房间信息不存在",
        90000 => "服务器连接超时，请稍后重试",
        90001 => "消息发送失败",
        90002 => "SDK未初始化",
        90003 => "消息响应超时",
        90004 => "登录态错误",
        90005 => "帧同步鉴权错误",
        90006 => "网络错误",
        90007 => "Socket断开",
        90008 => "无房间",
        90009 => "编码失败",
        90010 => "参数错误",
        _ => $"系统错误，请联系GM，错误码：{code}",
    };

    /// <summary>Why the service refused: its own words, or the text for its code.</summary>
    public static string ReasonOf(ResponseEvent reply) => reply.Msg.Length > 0 ? reply.Msg : getErrorMsgByCode(reply.Code);

    public override void Show(params object[] args)
    {
        base.Show(args);
        Txt_tip.Text = GameManager.Instance.Tips_Txt;
    }
}
