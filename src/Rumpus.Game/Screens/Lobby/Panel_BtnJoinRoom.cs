// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_BtnJoinRoom : PanelBase;
