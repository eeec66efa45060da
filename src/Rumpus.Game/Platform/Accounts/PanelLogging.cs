using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Rumpus.Rules;

/// <summary>The login screen: a typed account, or in the package build a social login, after consent to the privacy terms.</summary>
public sealed partial class PanelLogging : PanelBase
{
    public const string ConsentKey = "yinsi";
    public const string UserRecordKey = "userInfo";

    private const int SocialPlatform = 22;

    public required TextField InputField { get; init; }

    public required Toggle tog_yinsi { get; init; }

    /// <summary>The privacy terms.</summary>
    public required SceneObject obj_yinsi { get; init; }

    /// <summary>All that the screen shows. A host launch logs in by itself, behind the loading screen.</summary>
    public required SceneObject Form { get; init; }

    public required ISocialLogin Social { get; init; }

    private static GameManager Manager => GameManager.Instance;

    /// <summary>Whatever the text: the room service refuses an account it cannot take.</summary>
    public void onBtn_Logging()
    {
        Manager.Open_Panel_Loading_Rotate();
        Manager.onLogging(InputField.Text, "");
    }

    public void onBtn_Logging_dolbur()
    {
        if (!Game.Instance.IsPackageBuild)
        {
            if (InputField.Text.Length == 0)
            {
                Manager.ShowToast("测试期间请手动输入账号");
            }
            else
            {
                onBtn_Logging();
            }
        }
        else if (TakeConsent())
        {
            Manager.Open_Panel_Loading_Rotate();
            Social.Authorize(SocialPlatform);
        }
    }

    public void Btn_OpenYinsi() => obj_yinsi.Active = true;

    public void Btn_CloseYinsi() => obj_yinsi.Active = false;

    public void OnInit() => Log.Info("OnInit");

    protected override void OnEnable() => WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onitialization, OnLoginAnswered);

    protected override void OnStart()
    {
        if (Game.Instance.IsPackageBuild)
        {
            Social.Authorized += OnAuthorized;
            Social.UserInfoReceived += OnUserInfo;
            Social.SceneRestored += static (path, args) => Log.Info($"Scene restored: {path}, {args?.ToJsonString() ?? "no parameters"}");
            Social.ReportConsent(isGranted: true);
        }

        tog_yinsi.IsOn |= Settings.GetInt(ConsentKey) == 1;
        if (!Game.Instance.IsHostLaunch)
        {
            ShowForm();
        }
    }

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex EscapedCharacter();

    private static void Debug(string entry) => GameManager.Queue(BaseHEventType.AddDebug, entry);

    private static void LogFailure(JsonObject result) =>
        Log.Info($"fail! throwable stack = {result["stack"]}; error msg = {result["msg"]}");

    private static void OnUserInfo(SocialReply reply)
    {
        switch (reply.State)
        {
            case SocialState.Success:
                Log.Info("get user info result :");

                // The record may carry the platform's access token, so it is not written to the log.
                Settings.SetString(UserRecordKey, reply.Result.ToJsonString());
                LogInAs(JsonFields.ParseObject(Settings.GetString(UserRecordKey)));
                break;
            case SocialState.Failure:
                LogFailure(reply.Result);
                Debug("GetUserInfoResultHandler Fail !");
                break;
            case SocialState.Cancelled:
                Log.Info("cancel !");
                Debug("GetUserInfoResultHandler Cancel !");
                break;
        }
    }

    private static void LogInAs(JsonObject user)
    {
        // The full unescape rule throws on a backslash it does not know, as in "\d", and would end the login there.
        var nickname = EscapedCharacter().Replace(
            $"{user["nickname"]}",
            static escape => $"{(char)int.Parse(escape.Groups[1].ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture)}");
        Manager.url = $"{user["headimgurl"]}";
        Manager.onLogging($"{user["openid"]}", nickname);
    }

    private void ShowForm()
    {
        Form.Active = true;
        Manager.Panel_Loading?.Hide();
        InputField.Focus();
    }

    private bool TakeConsent()
    {
        if (tog_yinsi.IsOn)
        {
            Settings.SetInt(ConsentKey, 1);
        }
        else
        {
            Manager.ShowToast("请先阅读并勾选隐私协议");
        }

        return tog_yinsi.IsOn;
    }

    private void OnAuthorized(SocialReply reply)
    {
        switch (reply.State)
        {
            case SocialState.Success:
                Social.RequestUserInfo(SocialPlatform);
                Log.Info("authorize success !");
                Debug("authorize success !");
                break;
            case SocialState.Failure:
                LogFailure(reply.Result);
                Debug($"authorize Fail ! + ; error msg = {reply.Result["msg"]}");
                break;
            case SocialState.Cancelled:
                Log.Info("cancel !");
                Debug("authorize cancel !");
                break;
        }
    }

    private void OnLoginAnswered(ResponseEvent reply)
    {
        if (!Game.Instance.IsPackageBuild)
        {
            Manager.Panel_Loading_Rotate?.Hide();
        }

        if (reply.Code <= ReplyCode.Ok)
        {
            return;
        }

        Log.Info($"错误码{reply.Code}");

        // A host launch keeps the form hidden behind the loading screen, which a refusal would leave up with no way on.
        ShowForm();
        Manager.ShowToast(reply.Msg.Length > 0 ? "账号登录失败：" + reply.Msg : Panel_tip.getErrorMsgByCode(reply.Code));
    }
}
