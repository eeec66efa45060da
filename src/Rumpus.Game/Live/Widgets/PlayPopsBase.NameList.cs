namespace Rumpus.Rules;

// The other way of showing the viewers' names, which no widget uses at present: a list that scrolls by one with each name.
public abstract partial class PlayPopsBase
{
    private const int ListedNames = 6;

    private static readonly IReadOnlyList<string> NameColors =
        ["#FFFFFF", "#FE6565", "#FA6CFF", "#7EF7FF", "#91F4AD", "#F8FF85", "#FBBA5D", "#69ABFE", "#DCDCDC", "#815FFF"];

    /// <summary>The parent of the listed names.</summary>
    public SceneObject m_transform { get; set; } = null!;

    /// <summary>The seven heights that a name passes.</summary>
    public List<SceneObject> rectTransformsList { get; } = [];

    public List<PlayerNameItem> playerNameItems { get; } = [];

    /// <summary>The list can take the next name.</summary>
    public bool isEndMove { get; set; } = true;

    public static string? ChooseTheColor(int id) => NameColors.ElementAtOrDefault(id);

    public virtual void LoadName()
    {
        if (!isEndMove || !informationQueue.TryDequeue(out var name))
        {
            return;
        }

        isEndMove = false;
        DuroVirorAzuz.Instance.Find(PoolId.PlayerNameItem, nameof(PlayerNameItem), m_transform, item =>
        {
            var entry = item.Require<PlayerNameItem>();
            item.LocalPosition = rectTransformsList[0].LocalPosition;
            entry.playPopsBase = this;
            entry.Init(name, Rng.Pick(NameColors));

            // The oldest has left already, and may be the very item that the pool has just handed out.
            if (playerNameItems.Count == ListedNames)
            {
                playerNameItems.RemoveAt(0);
            }

            playerNameItems.Add(entry);
            playerNameItems.ForEach(static listed => listed.StateSwitch());
        });
    }
}
