/*
 * Clears the haystacks as soon as Init runs, then crosses to the end point with its own id. The
 * leader sets off at once and the others a second later; on arrival ResetHurricane returns the
 * whirlwind to its pool.
 */
namespace Rumpus.Rules;

/// <summary>One of three whirlwinds that cross the forest and blow the audience's haystacks away.</summary>
public sealed class Hurricane : Component
{
    public const string TemplateKey = "Wind";

    private const float LagSeconds = 1;
    private const float CrossingSeconds = 3;
    private const float ParkedX = 50;

    /// <summary>0 leads; 1 and 2 follow.</summary>
    public int id { get; private set; }

    public void Init(int id)
    {
        // FindAll builds a separate list, so the loop holds even if BlownAway takes tufts out of
        // tmepGrassList.
        foreach (var haystack in HideAndSeekRoom.Current?.tmepGrassList.FindAll(static tuft => tuft.grassID == PoolId.HaystackModel) ?? [])
        {
            haystack.BlownAway();
        }

        this.id = id;
        if (id == 0)
        {
            Move();
        }
        else
        {
            this.After(LagSeconds, Move);
        }
    }

    public void ResetHurricane()
    {
        this.CancelCalls();
        Object.KillTweens();
        Object.LocalPosition = Object.LocalPosition with { X = ParkedX };
        DuroVirorAzuz.Instance.Recovery(PoolId.Hurricane, Object);
    }

    private void Move()
    {
        var end = HideAndSeekRoom.Current!.hurricanePosEndTransform[id];
        Object.TweenLocalPosition(end.LocalPosition, CrossingSeconds).WithEase(Ease.Linear).OnComplete(ResetHurricane);
    }
}
