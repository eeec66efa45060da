namespace Rumpus.Rules;

/// <summary>The label over a tuft: how many are in it, and how many it holds.</summary>
public sealed class GrassUI : Component
{
    public required SceneObject grassGroupCount { get; init; }

    /// <summary>Shown instead while the tuft overflows.</summary>
    public required SceneObject grassGroupCount_over { get; init; }

    public required Label counts_Text { get; init; }

    public required Image schedule_Text { get; init; }

    public required Label counts_Text_Overflow { get; init; }

    public required Image schedule_Text_Overflow { get; init; }

    /// <param name="grassType">The capacity.</param>
    /// <param name="playerNum">The occupancy.</param>
    public void UpdateUI(float grassType, float playerNum)
    {
        var overflows = grassType < playerNum;
        grassGroupCount.Active = !overflows;
        grassGroupCount_over.Active = overflows;
        var (text, fill) = overflows ? (counts_Text_Overflow, schedule_Text_Overflow) : (counts_Text, schedule_Text);
        text.Text = overflows ? $"<color=#eaff00>{playerNum}</color>/{grassType}" : $"{playerNum}/{grassType}";
        fill.FillAmount = playerNum / grassType;
    }
}
