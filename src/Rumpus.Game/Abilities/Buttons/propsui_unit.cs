using System.Globalization;

namespace Rumpus.Rules;

/// <summary>A prop button: one slot of the local player's loadout.</summary>
public sealed class propsui_unit : Component
{
    public int id = PropId.None;
    public int num;
    public float CD;
    public float currentTime;
    public required Image image;

    /// <summary>The count; its parent is the badge.</summary>
    public required Label haveProps;
    public required Image CD_Image;
    public required Label CD_Text;
    public required Button button;
    public required SceneObject Tips;
    public required Label Tips_Text;

    /// <summary>The row of the prop shown; null for an empty slot.</summary>
    public PropsData? PropsData;

    public void Init(int id, int num)
    {
        // A prop that this mode does not have counts as none: it has no row here, and its look-up would throw.
        var row = MatchSpriteName(id);
        (this.id, this.num) = (row?.id ?? PropId.None, num);
        haveProps.Text = num.ToString(CultureInfo.InvariantCulture);
        CD_Image.FillAmount = 0;
        haveProps.Object.Parent!.Active = image.Enabled = row is not null;
        if (row is not null)
        {
            (image.Sprite, Tips_Text.Text) = (Assets.Get<Sprite>(row.propsImageName), row.propsTips);
        }
    }

    public PropsData? MatchSpriteName(int id) => PropsData = id == PropId.None ? null : PropsData.Find(id);

    public void btn_UseProp()
    {
        if (RoomManager.Instance.GameData is { cannotDo: true } || !button.Interactable || PropsData is not { } row || !LocalPlayer.IsFree)
        {
            return;
        }

        (CD, currentTime, CD_Image.FillAmount) = (row.propsCd, 0, 1);
        CD_Text.Text = Cooldown.Count(CD);
        button.Interactable = false;
        PropRunner.Use(LocalPlayer.Control!, id);
    }

    public void UpdateImage()
    {
        currentTime += Clock.Delta;
        CD_Image.FillAmount = Cooldown.ShareLeft(currentTime, CD);
        CD_Text.Text = Cooldown.Count(MathF.Floor(CD - currentTime) + 1);
        var isCooling = CD_Image.FillAmount != 0;
        CD_Image.Object.Active = CD_Text.Object.Active = isCooling;
        button.Interactable |= !isCooling;
    }

    protected override void OnFrame() => UpdateImage();
}
