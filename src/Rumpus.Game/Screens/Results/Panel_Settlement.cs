// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_Settlement : PanelBase;
