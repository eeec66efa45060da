namespace Rumpus.Rules;

public sealed partial class HideAndSeekRoom
{
    private const float TemplateRetrySeconds = 0.5f;

    /// <summary>The first of the tuft spots, and the parent of the others.</summary>
    public required SceneObject GrassList_Transform { get; init; }

    /// <summary>The parent of the tufts.</summary>
    public required SceneObject grassManager { get; init; }

    public Template? grassTemplate { get; private set; }

    /// <summary>Tuft n stands at spot n.</summary>
    public SceneObject[] grassLoadTransform { get; private set; } = [];

    /// <summary>The tufts and haystacks on the field.</summary>
    public List<Grass> tmepGrassList { get; } = [];

    /// <summary>Whether a player is in a tuft that overflows.</summary>
    public bool OnGrassOverflow(string playerId)
    {
        foreach (var tuft in tmepGrassList)
        {
            if (tuft.IsCharacterInGrass(playerId) && tuft.IsGrassOverflow())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An animal's need of room has changed.</summary>
    public void UpdateCapacity() => tmepGrassList.ForEach(static tuft => tuft.UpdateCapacity());

    /// <summary>A tuft's capacity has changed.</summary>
    public void UpdateGrassCapacity() => tmepGrassList.ForEach(static tuft => tuft.UpdateGrassCapacity());

    /// <summary>Moves the tufts off the field, where they put themselves away.</summary>
    public void SweepTuftsAway()
    {
        tmepGrassList.ForEach(static tuft => tuft.Object.Position = Grass.OffTheField);
        tmepGrassList.Clear();
    }

    private static SceneObject? SpotAt(IReadOnlyList<SceneObject> spots, int index, string kind)
    {
        var spot = spots.ElementAtOrDefault(index);
        if (spot is null)
        {
            Log.Error($"The arena has no {kind} {index}.");
        }

        return spot;
    }

    private void LoadGrassTemplate() => Assets.Load<Template>(Grass.TemplateKey, this, template => grassTemplate = template);

    private IEnumerable<Wait> WhetherLoadGrass()
    {
        var data = (HideAndSeekRoomGameData)Rooms.GameData!;
        while (grassTemplate is null)
        {
            LoadGrassTemplate();
            yield return Wait.Seconds(TemplateRetrySeconds);
        }

        // The audience's haystacks share the table but stand on no tuft spot; placed as tufts they would stand at the spot of their id.
        foreach (var record in data.GrassDataDictionary.Values.Where(static record => !record.IsHaystack))
        {
            if (SpotAt(grassLoadTransform, record.id, "tuft spot") is { } spot)
            {
                DuroVirorAzuz.Instance.Find(PoolId.Grass, Grass.TemplateKey, grassManager, item =>
                {
                    var tuft = item.Require<Grass>();
                    tuft.Object.Position = spot.Position;
                    tuft.Init(record.id, record.type);
                    tmepGrassList.Add(tuft);
                });
            }
        }
    }
}
