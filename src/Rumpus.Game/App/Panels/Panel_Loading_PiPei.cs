namespace Rumpus.Rules;

/// <summary>Shown while matching.</summary>
public sealed class Panel_Loading_PiPei : PanelBase;
