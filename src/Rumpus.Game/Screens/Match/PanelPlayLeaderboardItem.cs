using System.Globalization;

namespace Rumpus.Rules;

/// <summary>One row of the live ranking. Its style is 1 to 3 for the medals, and 0 for any other place.</summary>
public sealed class PanelPlayLeaderboardItem : Component
{
    public const int Medals = 3;

    private static readonly Color[] StyleColors = [Color.Hex(0xFFFFFF), Color.Hex(0xFFBD00), Color.Hex(0xB5E9F4), Color.Hex(0xC79364)];

    public required Image avatar_Image { get; init; }

    /// <summary>The gold medal.</summary>
    public required SceneObject guanjun_Image { get; init; }

    /// <summary>The silver medal.</summary>
    public required SceneObject yajun_Image { get; init; }

    /// <summary>The bronze medal.</summary>
    public required SceneObject dianjun_Image { get; init; }

    /// <summary>The player's name.</summary>
    public required Label m_Text { get; init; }

    /// <summary>The place.</summary>
    public required Label num_Text { get; init; }

    /// <summary>The score.</summary>
    public required Label fraction_Text { get; init; }

    public void Init(string name, int animalId, int colorId, int numId, float value)
    {
        m_Text.Text = name;
        avatar_Image.Sprite = GetSelectedAnimalImaeg(animalId);
        ChooseTheColor(colorId, numId);
        fraction_Text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void Sort(int colorId, int numId, float score)
    {
        ChooseTheColor(colorId, numId);
        fraction_Text.Text = $"{(int)score}";
    }

    public Sprite? GetSelectedAnimalImaeg(int animalId) => Portraits.Selected(animalId);

    public void ChooseTheColor(int id, int index)
    {
        (num_Text.Text, num_Text.Color) = ($"{index}", StyleColors[id]);
        (guanjun_Image.Active, yajun_Image.Active, dianjun_Image.Active) = (id == 1, id == 2, id == 3);
    }
}
