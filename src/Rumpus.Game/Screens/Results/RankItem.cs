/*
 * Writes a board entry into its labels and pictures; RankTitle puts the own entry on the first row
 * after the ranked one, so whatever the own entry lacks leaves the ranked values showing.
 */
namespace Rumpus.Rules;

/// <summary>One row of a board of honour.</summary>
public sealed class RankItem : Component
{
    public required Image image_Player { get; init; }

    public required Image image_Title { get; init; }

    public required Label text_Rank { get; init; }

    public required Label text_Name { get; init; }

    public required Label text_Num { get; init; }

    /// <summary>Whatever the entry lacks stays as it is.</summary>
    public void onShow(PlayerRank entry)
    {
        Show(image_Player, entry.Player);
        Show(image_Title, entry.Title);
        Show(text_Name, entry.Name);
        Show(text_Num, entry.Num);
        Show(text_Rank, entry.Rank);
    }

    private static void Show(Image image, Sprite? sprite) => image.Sprite = sprite ?? image.Sprite;

    /// <summary>
    /// PlayerRank's texts default to empty, so an unset one leaves the label alone.
    /// </summary>
    private static void Show(Label label, string text) => label.Text = text.Length > 0 ? text : label.Text;
}
