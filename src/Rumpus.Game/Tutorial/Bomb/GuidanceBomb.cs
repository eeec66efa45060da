namespace Rumpus.Rules;

/// <summary>A bomb of the lesson, which counts down, kills and revives without the server. It borrows the looks of the mode's bomb.</summary>
public sealed class GuidanceBomb : Component
{
    public const int RobotRespawnPoint = 8;
    public const int PupilRespawnPoint = 5;

    private const int FirstFuseSeconds = 15;
    private const int SecondFuseSeconds = 5;
    private const float BlastSeconds = 0.5f;
    private const float RespawnSeconds = 3;

    /// <summary>Seconds left on the first fuse.</summary>
    public int aiTime { get; private set; }

    /// <summary>Seconds left on the second fuse.</summary>
    public int myTime { get; private set; }

    public Character? aiCharacter { get; private set; }

    public Character? myCharacter { get; private set; }

    private Bomb Model => Object.Require<Bomb>();

    private Animator m_Animator => Model.m_Animator;

    private ParticleEffect boom_effect => Model.boom_effect;

    private static GuidanceBombRoom Room => (GuidanceBombRoom)RoomManager.Instance.Room!;

    /// <summary>Lights the long fuse, on the robot. The lesson does not wait for it.</summary>
    public void GuidanceBomb_1(string name)
    {
        var holder = aiCharacter = CharacterManager.Instance.characterDictionary[name];
        aiTime = FirstFuseSeconds;
        Burn(holder, aiTime, AiUpdate, () => Room.After(RespawnSeconds, () => holder.Resurrection(RobotRespawnPoint)));
    }

    /// <summary>Lights the short fuse, on the pupil, who then waits to be revived as in a match.</summary>
    public void GuidanceBomb_2(string name)
    {
        var holder = myCharacter = CharacterManager.Instance.characterDictionary[name];
        myTime = SecondFuseSeconds;
        Burn(holder, myTime, MyUpdate, () =>
        {
            holder.PlayerData.Resurrection = 1;
            GameManager.Instance.Open_Panel_waitResurgence();
            Room.After(RespawnSeconds, () =>
            {
                holder.Resurrection(PupilRespawnPoint);
                Room.TutorialStep();
            });
        });
    }

    protected override void OnEnable() => (Model.m_Bomb.Active, m_Animator.Enabled) = (true, false);

    // One millisecond more, because the timer words a fuse that has quite run out differently.
    private static void ShowFuse(Character? holder, int seconds) =>
        holder?.CharacterObj?.m_boomTimer.UpadateUI(Math.Max(seconds, 0) * 1000 + 1, 0, 0);

    private void AiUpdate() => ShowFuse(aiCharacter, --aiTime);

    private void MyUpdate() => ShowFuse(myCharacter, --myTime);

    private void Burn(Character holder, int seconds, Action tick, Action afterBlast)
    {
        var timer = holder.CharacterObj!.m_boomTimer.BombRoot;
        timer.Active = true;
        var ticking = Room.Every(0, 1, tick);
        Room.After(seconds, () =>
        {
            ticking.Cancel();
            timer.Active = Model.m_Bomb.Active = false;
            boom_effect.Play();
            AudioManager.Instance.PlaySound("baozha", Room.m_AudioSource);
            this.After(BlastSeconds, () => DuroVirorAzuz.Instance.Recovery(PoolId.TutorialBomb, Object));
            holder.Death();
            afterBlast();
        });
    }
}
