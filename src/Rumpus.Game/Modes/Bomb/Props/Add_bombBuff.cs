using System.Globalization;

namespace Rumpus.Rules;

/// <summary>Hands its target the number in its text.</summary>
public sealed class Add_bombBuff : Buff
{
    private float _value;

    public override bool TryRead(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out _value);

    public override void OnTake() => (CharacterControl as BombControl)?.AddRangeBomb_f = _value;
}
