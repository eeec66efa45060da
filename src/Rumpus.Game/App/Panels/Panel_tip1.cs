namespace Rumpus.Rules;

/// <summary>The notice that the network is lost.</summary>
public sealed class Panel_tip1 : PanelBase;
