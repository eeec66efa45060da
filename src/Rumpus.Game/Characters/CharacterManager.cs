// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class CharacterManager : Component
{
    public static CharacterManager Instance => Runtime.Current.Require<CharacterManager>();

    public Dictionary<string, Template> CharacterObjDictionary { get; } = [];
}
