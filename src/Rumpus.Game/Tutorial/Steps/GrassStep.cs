namespace Rumpus.Rules;

/// <summary>The hide-and-seek lesson's last panel.</summary>
public sealed class GrassStep : BaseStep
{
    public override void Btn_Hide()
    {
        base.Btn_Hide();
        Room<HideAndSeekGuidanceRoom>().Play_Task4();
    }
}
