/*
 * Runs a pooled icon through a timed chain: Init plays the start state and waits, Flight moves the
 * icon to the current widget, and MyReset returns it to its pool. Undisturbed, that takes 0.4 + 1
 * + 0.5 = 1.9 seconds.
 */
namespace Rumpus.Rules;

/// <summary>A viewer's gift on its way from the name bubble to the widget.</summary>
/// <param name="startState">The other two states are named after it.</param>
public abstract class FlyingIcon(int poolId, string startState, bool logsTakeOff) : Component
{
    public const float LeaveSeconds = 0.5f;

    private const float WaitSeconds = 0.4f;
    private const float FlightSeconds = 1;

    public Animator animator { get; set; } = null!;

    public string StartState => startState;

    /// <summary>
    /// The animator needs matching state names: a start state "X" requires "XDis" and "XH" too.
    /// </summary>
    public string LeaveState => startState + "Dis";

    public string RestState => startState + "H";

    public void Init()
    {
        animator.Play(StartState, 0);
        this.After(WaitSeconds, Flight);
    }

    public void Flight()
    {
        var widget = RoomManager.Instance.Panel_play!.BarrageProps!;
        if (logsTakeOff)
        {
            Log.Info("开始飞行");
        }

        Object.SetParent(widget.Object);
        // The goal is read once, as the flight starts.
        Object.TweenPosition(widget.Animator_Transform.Position, FlightSeconds).WithEase(Ease.InCubic).OnComplete(() =>
        {
            animator.Play(LeaveState);
            this.After(LeaveSeconds, MyReset);
        });
    }

    public void MyReset()
    {
        // The next user gets this same object, so state and colour are restored before it goes
        // back.
        animator.Play(RestState);
        Object.GetInChildren<Image>()?.Color = Color.White;
        DuroVirorAzuz.Instance.Recovery(poolId, Object);
    }
}
