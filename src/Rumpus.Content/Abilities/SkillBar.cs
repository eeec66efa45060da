/*
 * Builds the buttons for skills and props and wires each to the components that run it. A button
 * starts as a round face; AddSkill, AddSpecial or AddProp then adds cooldown, texts and a tips
 * bubble, and stores them in a unit component. The gesture component on the same face holds that
 * unit, and skill units point back to their gesture. The other two public methods start from a
 * full bar and hide what a screen doesn't need.
 */
namespace Rumpus.Content;

/// <summary>The skill and prop buttons in the bottom-right corner of a panel. Each shows the key that works it.</summary>
public static class SkillBar
{
    private const float PropSize = 116;

    /// <summary>The whole bar: three props, attack, charged strike, guard and special skill.</summary>
    public static BottomSkill AddSkillBar(this SceneObject panel)
    {
        var bar = panel.AddGroup("BottomSkill");
        Key[] propKeys = [Key.Digit1, Key.Digit2, Key.Digit3];
        for (var i = 0; i < propKeys.Length; i++)
        {
            // Places the three buttons at x = -900, -766 and -632, measured from the right edge.
            AddProp(bar, propKeys[i], -900 + i * 134);
        }

        var guard = AddSkill(bar, "skill_cheatDeath", "icon_Guard", Theme.Blue, Key.L, new Vector2(-125, 390), 140);
        var special = AddSpecial(bar, new Vector2(-335, 350), 156);
        var attack = AddSkill(bar, "skill_A", "icon_Attack", Theme.Orange, Key.J, new Vector2(-175, 165), 210);
        var charged = AddSkill(bar, "skill_attackHigh", "icon_Charge", Theme.Red, Key.K, new Vector2(-415, 135), 164);
        // The charged strike alone gets a stick, since it is aimed while held.
        AddAiming(charged.skillEvent);
        return bar.Add(new BottomSkill { skill_A = attack, skill_attackHigh = charged, skill_cheatDeath = guard, skill_special = special });
    }

    /// <summary>The bar of the podium: only the attack and the charged strike.</summary>
    public static BottomSkill AddStrikeBar(this SceneObject panel)
    {
        var bar = panel.AddSkillBar().WithoutProps();
        // The two buttons are hidden and not left out, so all the fields of BottomSkill still
        // point to real units.
        bar.skill_cheatDeath.Object.Active = bar.skill_special.Object.Active = false;
        return bar;
    }

    /// <summary>Hides the prop buttons, for a screen on which props cannot be used.</summary>
    public static BottomSkill WithoutProps(this BottomSkill bar)
    {
        bar.Object.GetAllInChildren<propsui_unit>().ForEach(prop => prop.Object.Active = false);
        return bar;
    }

    private static Button AddFace(SceneObject bar, string name, string icon, Color color, Vector2 at, float size) =>
        bar.AddRoundButton(icon, color, size: size).Named(name).At(Anchor.BottomRight, at.X, at.Y).Silent();

    /// <summary>
    /// Relies on the round button having a child named "Icon"; without it this fails.
    /// </summary>
    private static Image IconOf(Button button) => button.Object.Find("Icon")!.Require<Image>();

    private static SkillUi_unit AddSkill(SceneObject bar, string name, string icon, Color color, Key key, Vector2 at, float size)
    {
        var button = AddFace(bar, name, icon, color, at, size);
        var face = button.Object;
        var tips = AddTips(face);
        var gesture = face.Add<SkillEvent>();
        // Gesture and unit need each other, so the gesture is added first and gets its unit once
        // that exists. The initializer runs from top to bottom and most of its lines add a child
        // to the face, so moving them changes the order of the siblings.
        gesture.skillUi_Unit = face.Add(new SkillUi_unit
        {
            button = button,
            skillEvent = gesture,
            Skill_Image = IconOf(button),
            CD_Image = face.AddCooldown(),
            CD_Cover = face.AddImage(Skins.Disc, 0, 0, Theme.Smoke).Named("Cover").Stretched(size * 0.04f).Hidden().Object,
            CD_Text = face.AddTitle("", size * 0.36f, width: size),
            Skill_Text = AddCaption(face),
            attackNum = AddBadge(face, 66),
            Tips = tips.Object.Parent!,
            Tips_Text = tips,
        });
        button.WithKey(key);
        return gesture.skillUi_Unit;
    }

    /// <summary>
    /// Differs from AddSkill in showing a charge: a ring that fills clockwise, a dark disc until
    /// the skill is ready, and rays with a glow once it is.
    /// </summary>
    private static SpecialSkill AddSpecial(SceneObject bar, Vector2 at, float size)
    {
        var button = AddFace(bar, "skill_special", "skill0", Theme.Purple, at, size);
        var face = button.Object;
        var icon = IconOf(button).Sized(size * 0.7f, size * 0.7f);
        var ready = face.AddGroup("Ready").Hidden().PopsIn();
        ready.AddRays(size * 1.75f, Theme.Yellow);
        ready.AddImage(Skins.Glow, size * 1.5f, size * 1.5f, Theme.Yellow.WithAlpha(0.55f))
            .With(new IdleMotion { Period = 0.9f, Pulse = 0.12f });
        // Puts the rays and the glow first among the siblings, behind the icon, although they were
        // added after it.
        ready.SiblingIndex = 0;

        var dimmer = face.AddImage(Skins.Disc, 0, 0, Theme.Smoke).Named("Uncharged").Stretched(size * 0.04f);
        // A negative inset makes the ring larger than the face: 7.8 beyond each edge at size 156.
        // The yellow ring reaches 3.9, so a dark rim stays visible around it.
        face.AddImage(Skins.Ring, 0, 0, Theme.Ink).Stretched(-size * 0.05f);
        var charge = face.AddImage(Skins.Ring, 0, 0, Theme.Yellow).Named("Charge").Stretched(-size * 0.025f);
        charge.Fill = ImageFill.Clockwise;
        // The watcher sits on the face, as it must go on running while the disc that it switches
        // is off.
        face.Add(new ShownWhile(dimmer.Object, () => !ready.Active));

        var tips = AddTips(face);
        var gesture = face.Add<SpecialSkillEvent>();
        gesture.specialSkill = face.Add(new SpecialSkill
        {
            button = button,
            specialSkillEvent = gesture,
            Skill_Image = icon,
            img_mp = charge,
            BigMoveEffects = ready,
            CD_Image = face.AddCooldown(),
            CD_Text = face.AddTitle("", size * 0.36f, width: size),
            Skill_Text = AddCaption(face),
            Tips = tips.Object.Parent!,
            Tips_Text = tips,
        });
        button.WithKey(Key.Space);
        return gesture.specialSkill;
    }

    private static void AddProp(SceneObject bar, Key key, float x)
    {
        var button = AddFace(bar, "Prop", IconNames.Bag, Theme.Green, new Vector2(x, 105), PropSize);
        var face = button.Object;
        var tips = AddTips(face);
        var unit = face.Add(new propsui_unit
        {
            button = button,
            image = IconOf(button).Sized(PropSize * 0.72f, PropSize * 0.72f),
            CD_Image = face.AddCooldown(),
            CD_Text = face.AddTitle("", 50, width: PropSize),
            haveProps = AddBadge(face, 44),
            Tips = tips.Object.Parent!,
            Tips_Text = tips,
        });
        face.Add(new PropUIEvent { propsui_Unit = unit });
        // Fades the whole button while its slot is empty, so the unit must exist first.
        face.Add(new EmptySlotFade(unit));
        button.WithKey(key);
    }

    /// <summary>
    /// Gives the gesture a stick, and adds the failure ring and the pointer to the stick's
    /// background so that they move with it. The red ring starts wholly transparent.
    /// </summary>
    private static void AddAiming(SkillEvent gesture)
    {
        gesture.fixedJoystick = gesture.Object.AddAimStick();
        var ring = gesture.fixedJoystick.background.Object;
        gesture.fixedJoystick_Image = ring.Require<Image>();
        gesture.fail_Image = ring.AddImage(Skins.Ring, 0, 0, Theme.Red.WithAlpha(0)).Stretched();
        gesture.Outline_fail_RectTransform = ring.AddGroup("Pointer");
        gesture.Outline_fail_RectTransform.AddIcon(IconNames.Up, 64).At(Anchor.Top, 0, 24);
    }

    private static Label AddCaption(SceneObject face) => face.AddTitle("", 25, width: face.Widget.Size.X).At(Anchor.Top, 0, 4);

    /// <summary>A count on the button's shoulder. Its parent, the badge, starts hidden.</summary>
    private static Label AddBadge(SceneObject face, float size)
    {
        // Moves the badge inwards in proportion to the face, about 27 on a button of 210, so that
        // it sits on the round edge and not in the empty corner.
        var inset = face.Widget.Size.X * 0.13f;
        var badge = face.AddImage(Skins.RoundButton(Theme.Red), size, size).Named("Badge").At(Anchor.TopRight, -inset, -inset).Hidden();
        return badge.Object.AddTitle("", size * 0.56f, width: size * 0.8f).At(0, 2);
    }

    /// <summary>A description above the button. Its parent, the bubble, starts hidden.</summary>
    private static Label AddTips(SceneObject face)
    {
        var label = face.AddBubble("", 460, 28);
        // Callers get the label and reach the bubble through its parent, so the label must stay a
        // direct child of it.
        label.Object.Parent!.At(Anchor.Top, 0, 44).Hidden();
        return label;
    }

    private sealed class ShownWhile(SceneObject part, Func<bool> condition) : Component
    {
        protected override void OnPresent() => part.Active = condition();
    }

    private sealed class EmptySlotFade(propsui_unit slot) : WidgetComponent
    {
        /// <summary>
        /// Read afresh at each OnPresent, so a prop picked up or used shows without any event.
        /// </summary>
        protected override void OnPresent() => Widget.Opacity = slot.PropsData is null ? 0.3f : 1;
    }
}
