namespace Rumpus.Rules;

/// <summary>The basic lesson begins when the opening flight ends.</summary>
public sealed class GuidanceCameraControl : CameraControl
{
    public override void onStartCamera()
    {
        (RoomManager.Instance.Room as GuidanceRoom)?.PlayTask_1();
        GameManager.Instance.Panel_Guidance?.ShowStrike();
        base.onStartCamera();
    }
}
