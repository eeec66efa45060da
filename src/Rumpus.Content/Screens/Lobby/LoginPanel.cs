/*
 * Builds the login screen under a single hidden group, Form, which PanelLogging receives along
 * with the account field, the consent toggle and two hidden dialogs. The card is always built in
 * full, but the part with the social login and the consent is active only for the Apk build kind.
 * AddTerms and AddSocialDialog each return something that stands for a whole dialog: the first its
 * outer object, the second the component placed on it.
 */
namespace Rumpus.Content;

/// <summary>The login card beside the stage, with the privacy terms and the social login's dialog.</summary>
internal static class LoginPanel
{
    /// <summary>
    /// The clauses speak of what is sent and stored, which happens outside this class, so a change
    /// to that behaviour needs a change of wording here.
    /// </summary>
    private const string Terms = "一、账号和昵称会发送给游戏服务器，让同房间的玩家认出你。\n"
        + "二、使用社交账号登录时，昵称和头像地址会保存在这台电脑上。\n"
        + "三、实名认证时，姓名和身份证号码只发送给认证服务，不会被游戏保存；这台电脑只记住是否通过。\n"
        + "四、删除游戏的数据文件夹，即可清除保存在本机的全部信息。";

    public static SceneObject Build()
    {
        PanelLogging panel = null!;
        // Without registered ClientOptions the comparison is null against Apk, which is false, so
        // the short card of 540 units is used.
        var isPackage = Runtime.Current.Find<ClientOptions>()?.BuildKind == Game.GameType.Apk;
        var root = UiKit.Panel();
        var form = root.AddGroup("Form").Hidden();
        form.AddLogo().At(-380, 350);

        var card = form.AddCard(640, isPackage ? 760 : 540, "欢迎来玩").At(570, -20);
        card.AddIcon("animalSel06", 140).At(Anchor.Top, 0, -145).With(new IdleMotion { Period = 2.4f, RockDegrees = 6 });
        var account = card.AddField("输入账号，随便起个名字", 520, 16).At(Anchor.Top, 0, -275);
        card.AddButton("登录", Theme.Orange, () => panel.onBtn_Logging(), 520, icon: IconNames.Play)
            .At(Anchor.Top, 0, -405).WithKey(Key.Enter);

        var extras = card.AddGroup("Package");
        // Only switched off, not left out, so that PanelLogging gets a consent toggle in either
        // case.
        extras.Active = isPackage;
        extras.AddButton("社交账号登录", Theme.Green, () => panel.onBtn_Logging_dolbur(), 520, 100, IconNames.Chat).At(Anchor.Bottom, 0, 212);
        var consent = extras.AddToggle("我已阅读并同意", size: 30).At(Anchor.Bottom, -112, 98);
        extras.AddText("《隐私协议》", 30, Skins.Deep(Theme.Blue)).At(Anchor.Bottom, 140, 98).Object.AsButton(() => panel.Btn_OpenYinsi());

        return root.With(panel = new PanelLogging
        {
            InputField = account,
            tog_yinsi = consent,
            obj_yinsi = AddTerms(form, () => panel.Btn_CloseYinsi()),
            Form = form,
            Social = AddSocialDialog(form),
        });
    }

    private static SceneObject AddTerms(SceneObject parent, Action close)
    {
        var card = parent.AddDialog(1100, 620, "隐私协议", Theme.Blue);
        card.AddWell(980, 340).At(0, 45).AddParagraph(Terms, 920, 280, 30);
        card.AddButton("我知道了", Theme.Green, close).At(Anchor.Bottom, 0, 105).WithKey(Key.Enter);
        card.AddCloseButton(close);
        return card.Parent!.Hidden();
    }

    /// <summary>
    /// Unlike the panels, the component is created before the buttons, so its methods can be passed
    /// to them directly. It sits on the dialog's outer object, which starts hidden.
    /// </summary>
    private static LocalSocialLogin AddSocialDialog(SceneObject parent)
    {
        var card = parent.AddDialog(820, 540, "社交账号登录", Theme.Green);
        card.AddText("大家该怎么称呼你？", 42).At(0, 130);
        var social = card.Parent!.Hidden().Add(new LocalSocialLogin { Nickname = card.AddField("昵称", 620, 12).At(0, 30) });
        card.AddText("本地模拟登录，不会验证你的身份", 26, Theme.FaintText).At(0, -50);
        card.AddButton("授权登录", Theme.Green, social.Confirm, 380).At(Anchor.Bottom, 0, 110).WithKey(Key.Enter);
        card.AddCloseButton(social.Cancel);
        return social;
    }
}
