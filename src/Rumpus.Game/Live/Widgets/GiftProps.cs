namespace Rumpus.Rules;

/// <summary>A gift widget that shows only its count.</summary>
public abstract class GiftProps : PlayPopsBase
{
    public override void UpdateUI() => UpdateCount();
}
