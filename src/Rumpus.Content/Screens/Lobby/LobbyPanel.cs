/*
 * Builds the lobby's object tree and wires it to its components. Build lays out the logo, the
 * badge, the audio switches and the start button, then creates Panel_Start and hands it the
 * widgets that it works on. The name check comes from AddNameCheck as a hidden group with its own
 * component, which Panel_Start holds as nameCheck. Buttons are made before the components that
 * answer them, so their handlers are lambdas over a local variable that is filled in last.
 */
namespace Rumpus.Content;

/// <summary>The lobby over the camp, and the real-name check that can cover it.</summary>
internal static class LobbyPanel
{
    public static SceneObject Build()
    {
        // Null until the return statement assigns it. The start button's lambda reads the variable
        // only when clicked, and by then it is set; passing the method itself here would bind it
        // to null at once.
        Panel_Start panel = null!;
        var root = UiKit.Panel();
        root.AddLogo().At(0, 345);

        var badge = root.AddPill(380, 84).At(Anchor.TopLeft, 250, -85).With(new PopIn { FromOffset = new Vector2(-200, 0) });
        var frame = badge.AddTile(116, 116, Theme.Cream).At(Anchor.Left, 30, 0);
        root.AddAudioSwitches().At(Anchor.TopRight, -225, -85).With(new PopIn { FromOffset = new Vector2(200, 0) });
        AddStartButton(root, () => panel.But_Ordinary());
        return root.With(panel = new Panel_Start
        {
            Text_OpenId = badge.AddTitle("", 42, width: 250).At(42, 2),
            m_Image = frame.AddIcon("animal06", 96).At(0, 3),
            nameCheck = AddNameCheck(root),
        });
    }

    /// <summary>
    /// The holder and the button move separately: the empty group pops in and pulses, while the
    /// button's own animator turns only the icon. Putting both on one object would mix the two
    /// motions.
    /// </summary>
    private static void AddStartButton(SceneObject root, Action start)
    {
        var holder = root.AddGroup("Start", 0, 0).At(Anchor.Bottom, 0, 135).PopsIn(0.2f).With(new IdleMotion { Pulse = 0.025f });
        var button = holder.AddButton("开始游戏", Theme.Orange, start, 560, 150, IconNames.Play).WithKey(Key.Enter).Object;
        var icon = button.Find("Icon")!;
        // The idle clip poses nothing. The hover clip swings the icon by 25 * (1 - t) * sin(4πt)
        // degrees: about 22 at t = 1/8, nothing at t = 1/2, and nothing again at t = 1, so the
        // icon ends upright.
        button.Add(new Buttons_animation
        {
            normal = Skins.Button(Theme.Orange),
            hover = Skins.Button(Palette.Gold),
            sourceImg = button.Require<Image>(),
            thisAnimator = button.Add<Animator>()
                .Add("idle", 0.1f, static (_, _) => { })
                .Add("hover", 0.4f, (pose, t) => pose.Turn(icon, 0, 0, 25 * (1 - t) * MathF.Sin(2 * MathF.Tau * t))),
            idleAnimation = "idle",
            hoverAnimation = "hover",
            audioSource = button.Add<AudioSource>(),
            hoverSound = SoundNames.Hover,
            popSound = SoundNames.Pop,
            animLayer = 0,
        });
    }

    private static Panel_NameCheck AddNameCheck(SceneObject root)
    {
        Panel_NameCheck check = null!;
        // Each dialog has its own dimmer, so that nothing covers the lobby once both are closed.
        var cover = root.AddGroup("NameCheck").Hidden();
        var form = cover.AddDialog(980, 640, "实名认证", Theme.Blue);
        // AddDialog returns the card, whose parent is the whole dialog with its dimmer. The
        // component gets the parent, so that hiding it takes the dimmer away too.
        var formDialog = form.Parent!.Named("renzhen");
        form.AddText("开始游戏之前，请先完成实名认证", 38).At(0, 185);
        form.AddText("姓名", 38).Aligned(Anchor.Right).At(-230, 75);
        var name = form.AddField("请输入姓名", 600).Named("nameText").At(100, 75);
        form.AddText("身份证号", 38).Aligned(Anchor.Right).At(-230, -45);
        // Both fields must exist before they are linked in a ring: name leads on to number, and
        // number back to name.
        var number = form.AddField("请输入18位身份证号码", 600).Named("nameNumberText").At(100, -45);
        (name.Next, number.Next) = (number, name);
        form.AddButton("取消", Theme.Blue, () => check.Cancel()).At(Anchor.Bottom, -190, 120);
        form.AddButton("提交认证", Theme.Green, () => check.SureBtnClick()).At(Anchor.Bottom, 190, 120).WithKey(Key.Enter);

        var message = cover.AddDialog(860, 420, "提示");
        // Hidden on its own, while the form's dialog is left active, so that showing the cover
        // brings up the form without the message.
        var messageDialog = message.Parent!.Named("_tishi").Hidden();
        message.AddButton("确定", Theme.Green, () => check.CloseTishi()).At(Anchor.Bottom, 0, 110).WithKey(Key.Enter);
        message.AddCloseButton(() => check.Close());
        // The component sits on the cover rather than on the root, and this assignment is what the
        // four button lambdas above wait for.
        return check = cover.Add(new Panel_NameCheck
        {
            nameText = name,
            nameNumberText = number,
            renzhen = formDialog,
            _tishi = messageDialog,
            _tishiText = message.AddText("", 48, width: 740).At(0, 45),
        });
    }
}
