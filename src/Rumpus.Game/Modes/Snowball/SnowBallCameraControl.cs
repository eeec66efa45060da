namespace Rumpus.Rules;

/// <summary>Follows the rider rather than the body, so the view widens as the ball grows, and stays put through a fall.</summary>
public sealed class SnowBallCameraControl : CameraControl
{
    public VirtualCamera snowBallCamera { get; set; } = null!;

    public override void onStartCamera()
    {
        snowBallCamera.Follow = CharacterManager.Instance.Local?.CharacterObj?.m_Transform_Animator;
        snowBallCamera.Priority = LivePriority;
    }

    public override void onDeathCamera()
    {
    }

    public override void onResurgence()
    {
    }
}
