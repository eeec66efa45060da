namespace Rumpus.Rules;

// How an animal appears: in the line-up, and dropping into a match.
public sealed partial class CharacterObj
{
    /// <summary>The drop-in is running; the animal cannot be driven yet.</summary>
    public bool isStartGame;

    private const float DropInSeconds = 4.5f;
    private const float FallSeconds = 1;
    private const float FallHeight = 10;
    private const float LandingHeight = 0.2f;

    /// <summary>Drops the animal in from above at the start of a match; in a running match it is simply there.</summary>
    public void updateRagdoll()
    {
        if (RoomManager.Instance.isStartGame)
        {
            DropIn();
        }
        else
        {
            PlayerController.PlayerGetUp();
            SetRagdoll();
        }
    }

    public void DropIn()
    {
        var carrier = Elephant_Aim!.Parent!;
        carrier.LocalEuler = new Vector3(0, 180, 0);
        PlayerController.Set_PlayerRotation(new Vector3(0, 0, -0.5f));
        isStartGame = true;
        InitRagdoll(true);
        this.After(DropInSeconds, SetRagdoll);

        carrier.Position = Object.Position + Vector3.Up * FallHeight;
        carrier.TweenPosition(Object.Position with { Y = LandingHeight }, FallSeconds).OnComplete(() => Animator.SetTrigger("Bounce"));
    }

    public void SetRagdoll()
    {
        isStartGame = false;
        InitRagdoll(false);
    }

    /// <summary>One of the two greetings.</summary>
    public void onWarmUp() => Animator.SetTrigger(Rng.Range(0, 2) == 0 ? "hallo" : "MM");

    /// <summary>Takes a place in the line-up.</summary>
    public void onChangeBody()
    {
        changeBody_eff?.Play();
        Animator.SetTrigger("Change");
        Animator.SetFloat("BlendVertical", 0);
        Animator.SetFloat("BlendHorizontal", 0);
        (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        InitRagdoll(true);
        Elephant_Aim?.LocalPosition = Vector3.Zero;
    }

    /// <summary>Spins, to fly off from the line-up.</summary>
    public void onFei()
    {
        changeBody_eff?.Play();
        Animator.SetInt("Spin", 1);
    }

    public void onEndFein() => Animator.SetInt("Spin", 0);
}
