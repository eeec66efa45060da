namespace Rumpus.Rules;

/// <summary>A row of the animal table.</summary>
/// <param name="id">The animal type.</param>
/// <param name="PreName">The key of the animal's template.</param>
public sealed record CharacterData(int id, string PreName, float MoveForce, bool building)
{
    public const int AnimalCount = 10;

    public static string TemplateKey(int animalType) => $"Character_{animalType}";

    public static void InitData(IDictionary<int, CharacterData> table)
    {
        for (var id = 0; id < AnimalCount; id++)
        {
            table[id] = new CharacterData(id, TemplateKey(id), MoveForce: 10, building: false);
        }
    }
}
