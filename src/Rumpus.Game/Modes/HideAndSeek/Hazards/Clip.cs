/*
 * Catches a living player whose collider enters the trap's volume. A touch arrives through this
 * component's own trigger or through a ClipTrigger, and both lead to Catch, which plays the effect
 * and the snap, opens the waiting panel if the player is the local one, and hands the spot and
 * player ids to StepOnClip. The room sets the spot's id right after it instantiates the trap, and
 * destroys the object once Seconds have passed.
 */
namespace Rumpus.Rules;

/// <summary>A trap. Every client shows a catch; the client that drives the animal kills it and tells the server.</summary>
public sealed class Clip : Component
{
    public const string TemplateKey = "jiazi";
    public const string WarningKey = "yujing";
    public const string Snapping = "jiazi";

    /// <summary>How long a trap stays.</summary>
    public const float Seconds = 3.1f;

    /// <summary>Its spot.</summary>
    public int id { get; set; }

    public required Animator Animator { get; init; }

    public ParticleEffect? m_particleSystem { get; init; }

    public void InIt(int id) => this.id = id;

    public void HideClip() => Object.Active = false;

    public void onClip(string name)
    {
        CharacterManager.Instance.Find(name)!.CharacterObj!.characterEffControl.OnPlayEff("Eff_paopao");
        Animator.Play(Snapping);
    }

    internal void Catch(Collider other)
    {
        if (RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive)
        {
            return;
        }

        var data = (HideAndSeekRoomGameData)RoomManager.Instance.GameData!;
        var playerId = other.Object.Name;
        // The pattern turns away both an unknown name, for which the lookup gives null, and a
        // player already dead.
        if (data.PlayerDataDictionary.GetValueOrDefault(playerId) is not { State: not CharacterState.Death })
        {
            return;
        }

        onClip(playerId);
        if (playerId == Ravex.OwnId)
        {
            GameManager.Instance.Open_Panel_waitResurgence();
        }

        ((HideAndSeekControl)CharacterManager.Instance.Find(playerId)!.Control!).StepOnClip(id, playerId);
    }

    protected override void OnEnable()
    {
    }

    protected override void OnTriggerEnter(Collider other) => Catch(other);
}
