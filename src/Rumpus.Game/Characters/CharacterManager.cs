// PLACEHOLDER
namespace Rumpus.Rules;

public sealed partial class CharacterManager : Component
{
    public static CharacterManager Instance => Runtime.Current.Require<CharacterManager>();

    public Dictionary<string, Template> CharacterObjDictionary { get; } = [];

    public Dictionary<string, Character> characterDictionary { get; } = [];

    public Dictionary<string, string> characterSdkDictionary { get; } = [];

    public Dictionary<string, PropAndSkill> PropAndSkillDictionary { get; } = [];

    public Dictionary<string, ulong> PlayerStatusDictionary { get; } = [];

    public Character? Local => null;

    public Character? Find(string id) => null;

    public void onInitRoom() { }

    public void InitCharacter() { }

    public void InitCharacter_Ai() { }

    public void ClearCharacter() { }

    protected override void OnCreate() => Runtime.Current.Set(this);
}
