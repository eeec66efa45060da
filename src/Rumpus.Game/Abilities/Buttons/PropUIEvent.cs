/*
 * Gives each press one outcome at most: a lift uses the prop, half a second shows the tip, and a
 * real drag or a disable drops the press.
 */
namespace Rumpus.Rules;

/// <summary>Tells a tap on a prop button, which uses the prop, from a hold, which shows its tip.</summary>
public sealed class PropUIEvent : Component, IPressHandler, IDragHandler
{
    private const float TipsSeconds = 0.5f;

    public required propsui_unit propsui_Unit;
    public float DownTime;
    public bool iSDowm;

    public void OnPointerDown(PointerEvent pointer) => iSDowm = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (iSDowm)
        {
            propsui_Unit.btn_UseProp();
        }

        // Runs on every lift, since a hold has already cleared iSDowm.
        propsui_Unit.Tips.Active = false;
        EndPress();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!pointer.IsOnlyAShake)
        {
            EndPress();
        }
    }

    protected override void OnFrame()
    {
        if (iSDowm && (DownTime += Clock.Delta) >= TipsSeconds)
        {
            propsui_Unit.Tips.Active = true;
            // Without this, the lift after a hold would also use the prop.
            EndPress();
        }
    }

    protected override void OnDisable() => EndPress();

    private void EndPress() => (DownTime, iSDowm) = (0, false);
}
