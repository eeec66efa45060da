namespace Rumpus.Rules;

/// <summary>How a mode reaches the hint overlay. Where there is none (offline, in a tutorial) nothing happens.</summary>
public static class Hints
{
    private static GameGuideBase? Overlay => RoomManager.Instance.Panel_play?.gameGuide;

    /// <summary>Shows a hint, unless a higher one is being held.</summary>
    public static void Show(int hint) => Overlay?.OnPlayGuide(hint);

    /// <summary>Shows a hint and keeps lower ones away, until another is held.</summary>
    public static void Hold(int hint)
    {
        Overlay?.minGuide = hint;
        Show(hint);
    }

    public static void EnterDecisive(int hint)
    {
        Overlay?.minGuide = hint;
        Overlay?.OnChangeStage(RoomManager.RoomStateEnum.DecisiveVictory, hint);
    }
}
