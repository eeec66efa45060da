// PLACEHOLDER
namespace Rumpus.Rules;

/// <summary>
/// Waits, while enabled, for the answer to the login, then hides the rotating panel and reports a
/// failure with the service's message, or with the text for the code when that message is empty.
/// </summary>
public sealed class PanelLogging : PanelBase
{
    protected override void OnEnable() => WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onitialization, OnLoginAnswered);

    private static void OnLoginAnswered(ResponseEvent reply)
    {
        GameManager.Instance.Panel_Loading_Rotate?.Hide();
        if (reply.Code != ReplyCode.Ok)
        {
            GameManager.Instance.ShowToast(reply.Msg.Length > 0 ? "账号登录失败：" + reply.Msg : Panel_tip.getErrorMsgByCode(reply.Code));
        }
    }
}
