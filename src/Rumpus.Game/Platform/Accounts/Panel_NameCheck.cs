/*
 * Decides whether a player may go on to the lobby, by a local age check and then a remote verdict
 * on name and number. OpenPanel closes the panel if a pass is stored, and otherwise shows the
 * form. SureBtnClick runs Is18 and, if that holds, NameCheck, whose reply or error ends in
 * Shiming; verdict 1 stores the pass that the next OpenPanel finds. Messages go through SetTips,
 * which swaps the form for the message box.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Rumpus.Rules;

/// <summary>The package build's real-name check. It covers the lobby until it has been passed once.</summary>
public sealed partial class Panel_NameCheck : Component
{
    public const string PassedKey = "is18";

    private const int AdultDays = 6570;
    private const int NumberLength = 18;
    private const string BadNumber = "请输入正确的身份证号码";

    /// <summary>
    /// True from NameCheck until Shiming, so that further clicks on the button send no second
    /// request.
    /// </summary>
    private bool _isAsking;

    public static Panel_NameCheck? _instance => Runtime.Current.Find<Panel_NameCheck>();

    public required TextField nameText { get; init; }

    public required TextField nameNumberText { get; init; }

    /// <summary>The form.</summary>
    public required SceneObject renzhen { get; init; }

    /// <summary>The message box, which takes the form's place.</summary>
    public required SceneObject _tishi { get; init; }

    public required Label _tishiText { get; init; }

    private static bool HasPassed => Settings.GetInt(PassedKey) == 1;

    public void OpenPanel()
    {
        GameManager.Queue(BaseHEventType.AddDebug, "判断打开实名认证界面");
        if (HasPassed)
        {
            Close();
            GameManager.Queue(BaseHEventType.AddDebug, "已经实名认证，关闭界面");
            return;
        }

        GameManager.Queue(BaseHEventType.AddDebug, "打开实名认证界面");
        Object.Active = renzhen.Active = true;
        _tishi.Active = false;
        (nameText.Text.Length == 0 ? nameText : nameNumberText).Focus();
    }

    public void SureBtnClick()
    {
        if (!_isAsking && Is18())
        {
            NameCheck();
        }
    }

    public void Cancel() => SetTips("请先完成实名认证");

    public void Close() => Object.Active = renzhen.Active = _tishi.Active = false;

    public void CloseTishi() => _tishi.Active = false;

    /// <summary>
    /// Writes the name into the field as well as testing it; the match is on the argument itself.
    /// </summary>
    public bool YanZheng(string name) => ChineseName().IsMatch(nameText.Text = name);

    /// <summary>
    /// Fills its field too. This pattern also takes 15 digits, while Is18 goes on only with 18
    /// characters.
    /// </summary>
    public bool IDcardNumber(string number) => IdentityNumber().IsMatch(nameNumberText.Text = number);

    protected override void OnCreate() => Runtime.Current.Set(this);

    [GeneratedRegex(@"^[\u4e00-\u9fa5]{1,}$")]
    private static partial Regex ChineseName();

    [GeneratedRegex(@"(^\d{18}$)|(^\d{17}[Xx]$)|(^\d{15}$)")]
    private static partial Regex IdentityNumber();

    private void SetTips(string text) => (_tishiText.Text, _tishi.Active, renzhen.Active) = (text, true, false);

    private bool Is18()
    {
        var number = nameNumberText.Text;
        // Must come before the slice below, which would throw on fewer than 14 characters.
        if (number.Length != NumberLength)
        {
            SetTips(BadNumber);
            return false;
        }

        // Characters 7 to 14 are read as the birth date: 20000131 parses, while 20000230 does not
        // and ends the check.
        if (!DateOnly.TryParseExact(number.AsSpan(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birth))
        {
            return false;
        }

        // Counts whole days by the local calendar: 6569 days since birth are refused, 6570 pass.
        if (DateOnly.FromDateTime(Clock.Wall.GetLocalNow().DateTime).DayNumber - birth.DayNumber < AdultDays)
        {
            SetTips("未成年人不可使用该游戏");
            return false;
        }

        Log.Info("18");
        return true;
    }

    private void NameCheck()
    {
        Log.Info("开始请求");
        _isAsking = true;
        GameManager.Instance.Open_Panel_Loading_Rotate();
        this.WhenDone(
            IdentityService.Ask(GameClient.Http, GameClient.Options.Services, nameText.Text, nameNumberText.Text),
            reply =>
            {
                Log.Info($"{reply.Status} {reply.Method} {reply.Headers}");
                Shiming(reply.Text);
            },
            error =>
            {
                Log.Warn($"The identity service gave no answer: {error.Message}");
                // Empty text is how Shiming is told that no answer came.
                Shiming("");
            });
    }

    private void Shiming(string reply)
    {
        // Cleared before any return below, so that the player can ask again after a failed
        // request.
        _isAsking = false;
        GameManager.Instance.Panel_Loading_Rotate?.Hide();
        if (reply.Length == 0)
        {
            return;
        }

        int verdict;
        try
        {
            var json = JsonFields.ParseObject(reply);
            Log.Info(json.ToJsonString());
            verdict = json.Object("data").Int("result");
        }
        catch (MalformedMessageException error)
        {
            Log.Warn($"The identity service's answer holds no verdict: {error.Message}");
            return;
        }

        switch (verdict)
        {
            case 1:
                SetTips("恭喜您，实名认证成功！");
                Settings.SetInt(PassedKey, 1);
                break;
            case 2:
                SetTips("实名认证失败！");
                break;
            case 3:
                SetTips("实名认证异常！");
                break;
        }
    }
}
