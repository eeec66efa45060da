namespace Rumpus.Rules;

/// <summary>A ridden snowball, and the base of the thrown and the ice ball. Its object is one metre across at scale 1.</summary>
public partial class SnowBall : Component
{
    public const string TemplateKey = "SnowBall";
    public const string RollingState = "SnowBall_Roll";

    /// <summary>The glow animator's states for the moment a grade is reached, from the first grade on.</summary>
    public static readonly IReadOnlyList<string> AppearStates =
        ["SnowBall_Appear_Off", "Snow_Appear_White", "Snow_Appear_Blue", "Snow_Appear_Gold", "Snow_Appear_Red"];

    /// <summary>Those that follow, for as long as the grade lasts.</summary>
    public static readonly IReadOnlyList<string> GlowStates =
        ["SnowBall_Glow_Off", "SnowBall_GLow_White", "SnowBall_Glow_Blue", "SnowBall_Glow_Gold", "SnowBall_GLow_Red"];

    public const float AppearSeconds = 0.5f;

    /// <summary>The rider or thrower, whose id is also the object's name; none on a spent thrown ball.</summary>
    public string? playerId;
    public int grade;

    /// <summary>Hits left.</summary>
    public int num;

    /// <summary>The ball has a new look, on which a robot has yet to decide whether to throw it.</summary>
    public bool isUpdateAi;

    /// <summary>Tells a thrower's balls apart; 0 for a ridden one.</summary>
    public int ID;
    public int type;
    public MeshRenderer m_MeshRenderer = null!;

    /// <summary>Plays the glow.</summary>
    public Animator m_Animator = null!;

    /// <summary>Rolls the mesh, one turn a second.</summary>
    public Animator play_Animator = null!;
    public ParticleEffect Snow_GrowUp_White = null!, Snow_GrowUp_Blue = null!, Snow_GrowUp_Gold = null!, Snow_GrowUp_Red = null!;
    public ParticleEffect Stars_White = null!, Stars_Blue = null!, Stars_Gold = null!, Stars_Red = null!;

    protected virtual int Pool => PoolId.SnowBall;

    protected SnowBallControl? Owner => SnowBallControl.Of(playerId);

    public virtual void Init(string playerId, int grade, float diameter, int type, int num)
    {
        Store(playerId, grade, type, num);
        ChooseByGrade(grade, diameter);
    }

    /// <summary>Takes a grade, and the size that goes with it.</summary>
    public void ChooseByGrade(int grade, float diameter)
    {
        this.grade = grade;
        switch (grade)
        {
            case BallGrade.OnFoot:
                (m_MeshRenderer.Enabled, diameter) = (false, BallGrade.SmallestDiameter);
                break;
            case >= BallGrade.Plain and <= BallGrade.Blue:
                m_MeshRenderer.Enabled = true;
                break;
            case BallGrade.Gold or BallGrade.Red:
                (m_MeshRenderer.Enabled, diameter) = (true, BallGrade.LargestDiameter);
                break;
        }

        UpdateTransform(diameter);
    }

    /// <summary>Sizes the ball and stands it on the ground that its rider's body stands on.</summary>
    public void UpdateTransform(float diameter)
    {
        if (Owner is { } rider)
        {
            Object.Position = Object.Position with { Y = rider.Position.Y + diameter / 2 };
        }

        Object.LocalScale = new Vector3(diameter);
    }

    /// <summary>Shows that the grade has just been reached.</summary>
    public virtual void ExteriorByGrade()
    {
        ShowStars();
        if (grade is >= BallGrade.Plain and <= BallGrade.Red)
        {
            var look = grade - BallGrade.Plain;
            m_Animator.Play(AppearStates[look], 0);
            OfGrade(Snow_GrowUp_White, Snow_GrowUp_Blue, Snow_GrowUp_Gold, Snow_GrowUp_Red)?.Play();
            this.After(AppearSeconds, () =>
            {
                if (look == 0)
                {
                    m_Animator.Object.LocalScale = Vector3.One;
                }

                m_Animator.Play(GlowStates[look]);
            });
        }

        isUpdateAi = true;
    }

    /// <summary>Takes a hit; the last one breaks the ball and puts its rider on foot.</summary>
    /// <param name="update">Whether the rider then jumps down, gets a new ball and tells the server.</param>
    public virtual void ResetSnowBall(bool update)
    {
        if (TakeHit())
        {
            (grade, num, isUpdateAi) = (BallGrade.OnFoot, 0, false);
            m_Animator.Object.LocalScale = Vector3.One;
            PutAway();
            Owner?.ResetSnowBallData(update);
        }
    }

    /// <summary>Breaks the ball however many hits it has left.</summary>
    public void Shatter(bool update)
    {
        num = grade == BallGrade.OnFoot ? num : 0;
        ResetSnowBall(update);
    }

    /// <summary>Back to the pool, at the origin of whatever holds it next.</summary>
    internal void PutAway()
    {
        // Left in the room's table, the broken ball is put away again when the rider's next ball arrives, and that is the same object, straight back from the pool.
        if (Owner is { } rider && rider.Ball == this)
        {
            SnowBallRoom.Current?.SnowBallDictionary.Remove(rider.PlayerId);
        }

        (Object.LocalPosition, Object.LocalScale) = (Vector3.Zero, Vector3.One);
        DuroVirorAzuz.Instance.Recovery(Pool, Object);
    }

    protected void Store(string playerId, int grade, int type, int num) =>
        (this.playerId, this.grade, this.type, this.num, isUpdateAi) = (playerId, grade, type, num, false);

    /// <returns>Whether it was the last.</returns>
    protected bool TakeHit()
    {
        if (grade == BallGrade.OnFoot || --num > 0)
        {
            return false;
        }

        SnowBallRoom.Current?.ParticleSystemControl.OnPlay("SnowBall_Break", Object.Position, Quaternion.Identity, new Vector3(grade + 1));
        return true;
    }

    protected void ShowStars()
    {
        // Every star stops, not only the last grade's: a snowman's jump to red, or a pooled ball that was red, would show two grades at once.
        foreach (var stars in (ReadOnlySpan<ParticleEffect>)[Stars_White, Stars_Blue, Stars_Gold, Stars_Red])
        {
            stars.Stop();
        }

        OfGrade(Stars_White, Stars_Blue, Stars_Gold, Stars_Red)?.Play();
    }

    private ParticleEffect? OfGrade(params ReadOnlySpan<ParticleEffect> fromWhiteToRed) =>
        grade is >= BallGrade.White and <= BallGrade.Red ? fromWhiteToRed[grade - BallGrade.White] : null;
}
