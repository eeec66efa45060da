// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_StartMode : PanelBase
{
    public bool isBBG { get; set; }
}
