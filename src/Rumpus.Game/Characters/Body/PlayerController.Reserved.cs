namespace Rumpus.Rules;

// Settings and state for jumping, climbing and smoothed following. No mode uses these, so nothing reads them.
public sealed partial class PlayerController
{
    public string jump = "Jump";
    public float jumpForce = 6;
    public float timer;
    public float mouseYaxis = 0.5f;
    public int animLayer;
    public bool jumping, isJumping, jumpAxisUsed, climbing;
    public Vector3 climbToPositionForward, climbToPositionUp;
    public Vector3 InputDirection, SavePos, SaveDir, lookDir, LerpDir;
    public float LerpDir_t, TimeterDir, LerpNum;
    public string playerSate = "";

    public void sycState(string otherPLayerSatate) => playerSate = otherPLayerSatate;
}
