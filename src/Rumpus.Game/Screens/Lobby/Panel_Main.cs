// PLACEHOLDER
namespace Rumpus.Rules;

/// <summary>
/// Adds nothing to PanelBase; all its behaviour is inherited.
/// </summary>
public sealed class Panel_Main : PanelBase;
