namespace Rumpus.Rules;

/// <summary>The basic lesson's last panel.</summary>
public sealed class GuidanceStep : BaseStep
{
    public override void Btn_Hide()
    {
        base.Btn_Hide();
        Room<GuidanceRoom>().PlayTask_6();
    }
}
