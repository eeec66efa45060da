namespace Rumpus.Content;

/// <summary>A tuft before it has a model: the label that says how many are in it, and how many it holds.</summary>
internal static class TuftLabel
{
    // Behind and above the tuft on the screen, clear of the name tags of those who stand in it.
    private static readonly Vector3 Offset = new(0, 4.4f, 2.2f);

    public static SceneObject BuildTuft()
    {
        var root = new SceneObject();
        var label = root.AddWorldCanvas("GrassUI", Offset, metresPerUnit: 0.012f).AddGroup("Label", 0, 0);
        label.AddChild("Counter").Add(new grassGroupCount { GrassObj = root });
        var (normal, counts, fill) = Group(label, "grassGroupCount", Color.Hex(0x2E8B4A), IconNames.Bush, Palette.Lime);
        var (over, overCounts, overFill) = Group(label, "grassGroupCount_over", Theme.Red, IconNames.Warning, Palette.Yellow);
        over.Hidden().With(new IdleMotion { Period = 0.45f, Pulse = 0.07f });
        return root.With(new Grass
        {
            grassUI = label.Add(new GrassUI
            {
                grassGroupCount = normal,
                counts_Text = counts,
                schedule_Text = fill,
                grassGroupCount_over = over,
                counts_Text_Overflow = overCounts,
                schedule_Text_Overflow = overFill,
            }),
        });
    }

    private static (SceneObject Group, Label Counts, Image Fill) Group(SceneObject label, string name, Color color, string icon, Color bar)
    {
        var group = label.AddGroup(name, 240, 110);
        group.AddImage(Skins.Button(color), 240, Skins.ButtonHeight);
        group.AddIcon(icon, 76).At(-70, 8);
        var counts = group.AddTitle("0/1", 62, width: 130).WithMarkup().Named("counts").At(38, 18);
        var fill = group.AddBar(120, 18, bar).Named("fill");
        fill.Object.Parent!.Named("jindu").At(38, -22);
        return (group, counts, fill);
    }
}
