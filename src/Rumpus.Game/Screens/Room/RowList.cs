namespace Rumpus.Rules;

/// <summary>Lists whose rows are kept from one showing to the next.</summary>
internal static class RowList
{
    /// <summary>Shows exactly <paramref name="count"/> children, and makes those that are missing.</summary>
    public static List<T> ShowRows<T>(this SceneObject parent, Template row, int count)
        where T : Component
    {
        while (parent.Children.Count < count)
        {
            row.Instantiate(parent);
        }

        foreach (var (place, child) in parent.Children.Index())
        {
            child.Active = place < count;
        }

        return [.. parent.Children.Take(count).Select(child => child.Require<T>())];
    }
}
