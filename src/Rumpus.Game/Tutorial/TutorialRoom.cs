namespace Rumpus.Rules;

/// <summary>
/// What the three lessons' rooms share. One takes another's place in the same match, with the same two characters;
/// its waits run on after it has made way.
/// </summary>
public abstract class TutorialRoom : MyRoom
{
    private bool _isSwappedOut;

    /// <summary>The guide's voice.</summary>
    public required AudioSource m_AudioSource { get; init; }

    /// <summary>The robot.</summary>
    public Character AI { get; private set; } = null!;

    /// <summary>The pupil.</summary>
    public Character player { get; private set; } = null!;

    public GuidanceData guidanceData { get; private set; } = null!;

    /// <summary>What the open task sends the pupil to, for the display to point at.</summary>
    public abstract SceneObject? Target { get; }

    /// <summary>Where the robot keeps to, so that a beginner can catch it.</summary>
    public abstract Vector3 RobotHome { get; }

    protected static Panel_Guidance Hud => GameManager.Instance.Panel_Guidance!;

    /// <summary>Ends the lesson that is running and starts this one.</summary>
    public void TakeOver()
    {
        var rooms = RoomManager.Instance;
        if (rooms.Room is TutorialRoom old)
        {
            old._isSwappedOut = true;
            old.onLeaveRoom();
        }

        rooms.CurRoomEntity!.Room = this;

        // Without the listeners of an entered room none hears the settlement, and the lesson's display stays up over the podium and the lobby after it.
        Open();
        onInitRoom();
    }

    public override void onReceive(BaseHEvent evt)
    {
        base.onReceive(evt);
        this.CancelCalls();
        GameManager.Instance.Panel_Guidance?.Hide();
    }

    /// <summary>Making way for another lesson leaves the match running; any other leaving is the end of it.</summary>
    public sealed override void onLeaveRoom()
    {
        if (!_isSwappedOut)
        {
            this.CancelCalls();
            GameManager.Instance.Panel_Guidance?.Hide();
            base.onLeaveRoom();
            return;
        }

        Calm(AI);
        Calm(player);
        EndLesson();
        RemoveEventListener();
        Object.Active = false;
    }

    /// <summary>Undoes what the lesson has set up, for the next one.</summary>
    protected virtual void EndLesson()
    {
    }

    protected void BeginLesson(int lesson)
    {
        FindCharacters();
        TakeMatchData();
        guidanceData.GameType = lesson;
    }

    /// <summary>With several of a kind, the last in the table is taken.</summary>
    protected void FindCharacters()
    {
        var characters = CharacterManager.Instance.characterDictionary.Values;
        AI = characters.Last(static character => character.PlayerInfo.isRobot);
        player = characters.Last(static character => !character.PlayerInfo.isRobot);
    }

    protected void TakeMatchData() => guidanceData = (GuidanceData)RoomManager.Instance.GameData!;

    protected void Instruct(string voice, BaseStep step)
    {
        m_AudioSource.Stop();
        AudioManager.Instance.PlaySound(voice, m_AudioSource);
        step.ShowUI();
    }

    /// <summary>Of a place found so far and another, the one that is nearer to the pupil.</summary>
    protected SceneObject Nearer(SceneObject? found, SceneObject other)
    {
        var from = player.Control!.Position;
        return found is not null && Vector3.Distance(found.Position, from) <= Vector3.Distance(other.Position, from) ? found : other;
    }

    // A freeze, a flight or a guard must not reach into the next lesson, which may not keep the control that would end it.
    private static void Calm(Character character)
    {
        var control = character.Control!;
        control.CancelAll();
        control.Clear();
        control.ResetBeFrozen();
        control.CharacterObj.characterEffControl.CloseAll();
        character.unGiddy();
        control.RestHit();
    }
}
