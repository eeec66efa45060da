namespace Rumpus.Rules;

/// <summary>Turns a buff id into a running buff on a character.</summary>
public sealed class BuffSystem : Component
{
    private const int StrikeStun = 25;
    private const int GuardedStrikeStun = 50;
    private const int HeavyStun = 100;

    public static BuffSystem Instance => Runtime.Current.Require<BuffSystem>();

    /// <summary>The started buff, which the caller lists; or null for an id without a row or a text that its kind cannot read.</summary>
    public Buff? AddBuff(int id, CharacterControl target, CharacterControl exerter, string BuffString)
    {
        // A peer's item with an id without a row, or a text its kind cannot parse, would throw in the frame handler.
        if (!DataManager.Instance.BuffDataDictionary.TryGetValue(id, out var row)
            || BuffKinds.Create(row.className) is not { } buff
            || !buff.TryRead(BuffString))
        {
            return null;
        }

        target.Object.Add(buff).Init(row, target, exerter, BuffString);
        return buff;
    }

    public int vertigoValueSettlement(CharacterControl target, CharacterControl exerter) =>
        target.Character.State == CharacterState.Defense ? GuardedStrikeStun : StrikeStun;

    public int vertigoValueZSettlement(CharacterControl target, CharacterControl exerter) => HeavyStun;

    public int vertigoValueFSettlement(CharacterControl target, CharacterControl exerter) => HeavyStun;

    protected override void OnCreate() => Runtime.Current.Set(this);
}
