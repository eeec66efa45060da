/*
 * Drives the login screen as a player would, by clicks, typing and keys, and checks the account,
 * consent, identity check and avatar that follow. The rig starts a client on the login screen or
 * already in the lobby, and some tests choose the package build, whose login differs. The tests
 * that need the web swap in the Web handler, which gives one fixed reply and keeps what it was
 * asked.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Rumpus.Tests;

public sealed class LoginTests : IDisposable
{
    private const string Adult = "11010119900307001X";

    // One red pixel.
    private const string Png = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==";

    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AnEmptyAccountIsRefusedAndATypedOneOpensTheLobby()
    {
        var ann = _rig.Start("ann");
        ann.Until("the login shows", () => ann.Shows("登录"));
        ann.Do(() => ann.Manager.PanelLogging!.onBtn_Logging_dolbur());
        ann.Until("the toast shows", () => ann.Shows("测试期间请手动输入账号"));
        // No connection exists yet, so the empty account was refused on the client itself.
        Assert.Null(ann.Manager.Ravex);

        // The account button asks the room service whatever the text, and the service says no.
        ann.Click("登录");
        // The earlier toast must be gone as well, or its leftover text could pass for the
        // service's refusal.
        ann.Until("the refusal shows", () => ann.Manager.Panel_tip is { IsShown: true } && !ann.Shows("测试期间请手动输入账号"));
        Assert.True(ann.Shows("登录"));

        ann.Click("Field");
        ann.Type("小满");
        ann.Press(Key.Enter);
        ann.Click("开始游戏");
        Assert.Equal("小满", ann.Manager.Panel_Start!.Text_OpenId.Text);
    }

    [Fact]
    public void ThePackageBuildsTypedAccountNeedsNoConsent()
    {
        var ann = _rig.Start(new("ann") { Build = Game.GameType.Apk });
        ann.Click("Field");
        ann.Type("ann");
        ann.Click("登录");
        ann.Until("the identity form shows", () => ann.Shows("提交认证"));
        // The stored consent is still 0, yet the typed account got as far as the identity form.
        Assert.Equal(("ann", 0), (ann.Manager.openId, ann.Runtime.Settings.GetInt(PanelLogging.ConsentKey)));
    }

    [Fact]
    public void ThePackageBuildsSocialLoginNeedsTheConsentBoxAndKeepsTheUserRecordOutOfTheLog()
    {
        var ann = _rig.Start(new("ann") { Build = Game.GameType.Apk });

        ann.Click("社交账号登录");
        ann.Until("the toast shows", () => ann.Shows("请先阅读并勾选隐私协议"));

        // The service hears of the consent when the screen opens; the box still guards the social login.
        Assert.True(((LocalSocialLogin)ann.Manager.PanelLogging!.Social).HasConsent);
        Assert.False(ann.Shows("授权登录"));
        Assert.Null(ann.Manager.Ravex);

        ann.Click("我已阅读并同意");
        // The spinner stands over the service's own screen until it goes by itself.
        foreach (var answer in (Action[])[() => ann.Press(Key.Escape), () => { }])
        {
            ann.Click("社交账号登录");
            ann.Until("the spinner shows", () => ann.Manager.Panel_Loading_Rotate is { IsShown: true });
            ann.Until("the spinner has gone", () => !ann.Manager.Panel_Loading_Rotate!.IsShown, 6);
            answer();
        }

        ann.Type(@"\u732b\d");
        ann.Press(Key.Enter);
        ann.Until("the identity form shows", () => ann.Shows("提交认证"));
        Assert.Equal(@"猫\d", ann.Manager.nameId);
        Assert.Equal(1, ann.Runtime.Settings.GetInt(PanelLogging.ConsentKey));
        // The stored user record must hold the same openid that the game goes on with.
        Assert.Equal(ann.Manager.openId, $"{JsonNode.Parse(ann.Runtime.Settings.GetString(PanelLogging.UserRecordKey))!["openid"]}");
        Assert.DoesNotContain(ann.Lines, line => line.Message.Contains("headimgurl", StringComparison.Ordinal));
    }

    // The rig's day is 2030-01-01, which is 6570 days after 2012-01-06. A verdict that the service does not define changes nothing.
    [Theory]
    [InlineData("1101011990030700", "1", "请输入正确的身份证号码", 0)]
    [InlineData("11010119901307001X", "1", null, 0)]
    [InlineData("11010120120107001X", "1", "未成年人不可使用该游戏", 0)]
    [InlineData("11010120120106001X", "\"1\"", "恭喜您，实名认证成功！", 1)]
    [InlineData(Adult, "2", "实名认证失败！", 1)]
    [InlineData(Adult, "3", "实名认证异常！", 1)]
    [InlineData(Adult, "4", null, 1)]
    [InlineData(Adult, "<html>", null, 1)]
    [InlineData(Adult, "1", null, 0, "http://identity.example/check")]
    public void OnlyAPassedIdentityCheckKeepsTheFormFromComingBack(
        string number, string result, string? message, int requests, string? address = null)
    {
        var web = new Web(new StringContent($$$"""{"data":{"result":{{{result}}}}}"""));
        var ann = _rig.InLobby(new("ann")
        {
            Build = Game.GameType.Apk,
            Adjust = options =>
            {
                (options.Services.IdentityUrl, options.Services.IdentityAppCode) = (address ?? "https://identity.example/check", "c0de");
                return options with { Http = web };
            },
        });
        // The form has the focus when the lobby opens: name, Tab, number, then Enter to submit.
        ann.Type("a&b");
        ann.Press(Key.Tab);
        ann.Type(number);
        ann.Press(Key.Enter);
        if (message is null)
        {
            // With no request expected this can hold at once, so the steps after it give a late
            // request or a closing form time to show.
            ann.Until("the check has ended", () => web.Requests.Count == requests && ann.Manager.Panel_Loading_Rotate is not { IsShown: true });
            _rig.Step(2);
            Assert.Equal(requests, web.Requests.Count);
            Assert.True(ann.Shows("提交认证"));
            return;
        }

        ann.Until("the message shows", () => ann.Shows(message));
        // The ampersand in the name must arrive as %26, or the service would read it as the start
        // of another field.
        Assert.Equal(Enumerable.Repeat($"APPCODE c0de idcard={number}&name=a%26b", requests), web.Requests);
        Assert.DoesNotContain(ann.Lines, line => line.Message.Contains(number, StringComparison.Ordinal));

        // Closing the message leaves the form shut, and the lobby free, until the lobby next opens.
        ann.Click("确定");
        Assert.False(ann.Shows("提交认证") || ann.Shows(message));
        ann.Click("开始游戏");
        ann.Until("the modes show", () => ann.Shows("快速匹配"));
        // Closing the mode panel opens the lobby again, which is when the form returns unless the
        // check was passed.
        ann.Do(() => ann.Manager.Panel_StartMode!.onClick_btn_Close());
        _rig.Step(2);
        Assert.Equal(!message.Contains("成功", StringComparison.Ordinal), ann.Shows("提交认证"));
    }

    /// <summary>
    /// The padding follows a complete picture, so the second case differs from the first in size
    /// alone: the picture plus MostBytes is over the limit. The third has an address that is not on
    /// the web.
    /// </summary>
    [Theory]
    [InlineData("https://pictures.example/a.png", 0, true)]
    [InlineData("https://pictures.example/a.png", AvatarDownload.MostBytes, false)]
    [InlineData("file:///a.png", 0, false)]
    public void OnlyASmallPictureFromTheWebBecomesTheAvatar(string address, int padding, bool isShown)
    {
        var web = new Web(new ByteArrayContent([.. Convert.FromBase64String(Png), .. new byte[padding]]));
        var ann = _rig.Start(new("ann") { Adjust = options => options with { Http = web } });
        // The address has to be in place before the login opens the lobby, where the avatar is
        // shown.
        ann.Manager.url = address;
        ann.LogIn();
        _rig.Step(5);
        Assert.Equal(isShown, ann.Manager.Panel_Start!.m_Image.Sprite!.Texture is { Width: 1, Pixels: [255, 0, 0, 255] });
    }

    private sealed class Web(HttpContent reply) : HttpMessageHandler
    {
        public List<string> Requests { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            // The entry joins the authorization header and the body, so one string comparison
            // covers both.
            Requests.Add($"{request.Headers.Authorization} {body}");
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = reply };
        }
    }
}
