/*
 * Wires a button's click and press to one loadout slot. A click only plays a sound, and not for
 * the skill slot; a press looks up the tip of what the slot holds and hands it to the patch panel.
 * Without that panel both do nothing.
 */
namespace Rumpus.Rules;

/// <summary>A loadout slot's button: holding it tells what the slot holds.</summary>
public sealed class SetButton : Component
{
    private const string ClickSound = "btn";

    private ButtonExtension btn = null!;

    /// <summary>A prop slot's number, or <see cref="Panel_PatchRoom.SkillSlot"/>.</summary>
    public required int Type { get; init; }

    private static Panel_PatchRoom? Panel => RoomManager.Instance.Panel_PatchRoom;

    public void Click()
    {
        if (Panel is not null && Type != Panel_PatchRoom.SkillSlot)
        {
            AudioManager.Instance.PlaySound(ClickSound);
        }
    }

    public void Press()
    {
        if (Panel is not { } panel)
        {
            return;
        }

        // The slot type decides what this key means: it selects an animal's skills for the skill
        // slot, and a prop otherwise.
        var key = Panel_PatchRoom.GetPlayerSkillAndPropId(Type);
        var text = Type == Panel_PatchRoom.SkillSlot
            ? AnimalSkillsData.Of(key).GetValueOrDefault(SkillId.Special)?.SkillTips
            : PropsData.Find(key)?.PropsTips;
        panel.SetDesText(text ?? "", Type);
    }

    public void DoubleClick() => Log.Info("double click");

    protected override void OnStart()
    {
        btn = Object.Require<ButtonExtension>();
        btn.onClick += Click;
        btn.onPress += Press;
    }
}
