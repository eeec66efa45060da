using System.Globalization;

namespace Rumpus.Rules;

/// <summary>Ends the target's buffs of the id that its text gives.</summary>
public sealed class ClearBuff : Buff
{
    private int _id;

    public override bool TryRead(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _id);

    public override void OnTake()
    {
        CharacterControl.DelBuffToId(_id);
        Log.Info($"取消{_id}buff");
    }
}
