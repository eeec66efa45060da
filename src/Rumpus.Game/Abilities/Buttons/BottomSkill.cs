namespace Rumpus.Rules;

/// <summary>The skill bar: three prop buttons as its first children, then the skill buttons, which share one lock.</summary>
public sealed class BottomSkill : Component
{
    public List<propsui_unit> propsui_unit = [];

    /// <summary>A skill is in use, and the skill buttons ignore presses.</summary>
    public bool SkillReadArticle;

    /// <summary>The prop buttons have been collected.</summary>
    public bool isLoad;

    /// <summary>The attack button.</summary>
    public required SkillUi_unit skill_A;
    public required SpecialSkill skill_special;

    /// <summary>The guard button.</summary>
    public required SkillUi_unit skill_cheatDeath;

    /// <summary>The charged-strike button.</summary>
    public required SkillUi_unit skill_attackHigh;

    private readonly List<SceneObject> _withoutSkill = [];
    private CharacterControl? _boundControl;

    /// <summary>Sets the bar up for a match.</summary>
    public void init()
    {
        SkillReadArticle = false;
        CollectPropButtons();
        for (var i = 0; i < propsui_unit.Count; i++)
        {
            var slot = LocalPlayer.Loadout?.Slot(i) ?? PropAndSkill.Prop.Empty();
            propsui_unit[i].Init(slot.PropIndex, slot.num);
        }

        skill_special.Load();
    }

    /// <summary>Switches the attack and special-skill buttons off for a freeze or a shock, and on again after it.</summary>
    public void SetAttacksEnabled(bool isEnabled) => skill_A.button.Enabled = skill_special.specialSkillEvent.Enabled = isEnabled;

    public void MyState(string playerId) { }

    public void AllHide() { }

    public void AllShow() { }

    /// <summary>Locks the bar until the button that used a skill unlocks it: each use runs its own wait on that button.</summary>
    internal void Lock(IOwner button, float seconds)
    {
        SkillReadArticle = true;
        button.After(seconds, UpdateSkill);
        AllHide();
    }

    protected override void OnEnable() => CollectPropButtons();

    protected override void OnFrame()
    {
        if (LocalPlayer.Control is { } control && control != _boundControl)
        {
            Bind(_boundControl = control);
        }
    }

    /// <summary>Gives the buttons the skills of a new local character, and hides those for which its mode has none.</summary>
    private void Bind(CharacterControl control)
    {
        _withoutSkill.ForEach(static button => button.Active = true);
        _withoutSkill.Clear();
        var skills = control.NewskillStates;
        if (skill_A.skillData is null && skills.TryGetValue(SkillId.LightStrike, out var attack))
        {
            skill_A.Init(attack.skillDatas);
        }

        Offer(SkillId.Aimed, skill_attackHigh.Object, skill_attackHigh.Init);
        Offer(SkillId.Guard, skill_cheatDeath.Object, skill_cheatDeath.Init);
        Offer(SkillId.Special, skill_special.Object, null);

        void Offer(int id, SceneObject button, Action<SkillDatas>? show)
        {
            if (skills.TryGetValue(id, out var skill))
            {
                show?.Invoke(skill.skillDatas);
            }
            else if (button.Active)
            {
                button.Active = false;
                _withoutSkill.Add(button);
            }
        }
    }

    /// <summary>The lock time of the last use is over.</summary>
    private void UpdateSkill()
    {
        SkillReadArticle = false;
        AllShow();
    }

    private void CollectPropButtons()
    {
        if (isLoad || Object.Children.Count < PropAndSkill.SlotCount)
        {
            return;
        }

        for (var i = 0; i < PropAndSkill.SlotCount; i++)
        {
            if (Object.Children[i].Get<propsui_unit>() is { } button)
            {
                button.id = i;
                propsui_unit.Add(button);
            }
        }

        isLoad = true;
    }
}
