// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_Rank : PanelBase;
