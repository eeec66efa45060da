/*
 * Ties one mode's data row to the widgets of its lobby entry: creation caches the scene object and
 * its icon, and InitUi copies the row's id, name and tips.
 */
namespace Rumpus.Rules;

/// <summary>One mode's entry in the test lobby.</summary>
public sealed class GameType : Component
{
    public string Id { get; private set; } = RoomTypes.HideAndSeek;

    public SceneObject m_Transform { get; private set; } = null!;

    public Image? gameImage { get; private set; }

    public required Label gameTypeName { get; init; }

    public required Label gameTypeTips { get; init; }

    public required Toggle gameTypeToggle { get; init; }

    /// <summary>
    /// Null until InitUi runs; Id reads as hide-and-seek until then.
    /// </summary>
    public RoomData? data { get; private set; }

    public void InitUi(RoomData row)
    {
        data = row;
        Id = row.Id;
        gameTypeName.Text = row.Name;
        gameTypeTips.Text = row.GameTypeTips;
    }

    protected override void OnCreate()
    {
        m_Transform = Object;
        gameImage = Object.Find("icon")?.Get<Image>();
    }
}
