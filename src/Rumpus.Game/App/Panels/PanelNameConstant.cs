namespace Rumpus.Rules;

/// <summary>The panels that are opened by name, from under <see cref="UIManager.ResourceFolder"/>.</summary>
public static class PanelNameConstant
{
    public const string PanelLogging = "Panel_Login";
    public const string Panel_PatchRoom = "Panel_PatchRoom";
    public const string Panel_Loading = "Panel_Loading";
    public const string Panel_Loading_PiPei = "Loading_PiPei";
}
