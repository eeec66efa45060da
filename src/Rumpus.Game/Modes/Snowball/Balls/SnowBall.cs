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
        m_MeshRenderer.Enabled = grade > BallGrade.OnFoot;
        UpdateTransform(grade switch
        {
            BallGrade.OnFoot => BallGrade.SmallestDiameter,
            >= BallGrade.Gold => BallGrade.LargestDiameter,
            _ => diameter,
        });
    }

    /// <summary>Sizes the ball and stands it on the ground that its rider's body stands on.</summary>
    public void UpdateTransform(float diameter)
    {
        Object.LocalScale = new Vector3(diameter);
        if (type != BallType.Thrown)
        {
            Object.LocalPosition = Vector3.Up * diameter / 2;
        }
        else if (Owner is { } thrower)
        {
            Object.Position = Object.Position with { Y = thrower.Position.Y + diameter / 2 };
        }
    }

    /// <summary>Shows that the grade has just been reached.</summary>
    public virtual void ExteriorByGrade()
    {
        isUpdateAi = true;
        this.CancelCalls();
        ShowStars();
        if (grade is >= BallGrade.Plain and <= BallGrade.Red)
        {
            var look = grade - BallGrade.Plain;
            m_Animator.Play(AppearStates[look], 0);
            OfGrade(Snow_GrowUp_White, Snow_GrowUp_Blue, Snow_GrowUp_Gold, Snow_GrowUp_Red)?.Play();
            this.After(AppearSeconds, () => m_Animator.Play(GlowStates[look]));
        }
    }

    /// <summary>Takes a hit; the last one breaks the ball and puts its rider on foot.</summary>
    /// <param name="update">Whether the rider then jumps down, gets a new ball and tells the server.</param>
    public virtual void ResetSnowBall(bool update)
    {
        if (TakeHit())
        {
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

    /// <summary>Back to the pool, out of every table that could still reach it there.</summary>
    internal virtual void PutAway()
    {
        if (Owner is { } rider && rider.Ball == this)
        {
            SnowBallRoom.Current?.SnowBallDictionary.Remove(rider.PlayerId);
        }

        (grade, num, isUpdateAi) = (BallGrade.OnFoot, 0, false);
        this.CancelCalls();
        ShowStars();
        Object.ResetLocal();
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
        foreach (var stars in (ReadOnlySpan<ParticleEffect>)[Stars_White, Stars_Blue, Stars_Gold, Stars_Red])
        {
            stars.Stop();
        }

        OfGrade(Stars_White, Stars_Blue, Stars_Gold, Stars_Red)?.Play();
    }

    private ParticleEffect? OfGrade(params ReadOnlySpan<ParticleEffect> fromWhiteToRed) =>
        grade is >= BallGrade.White and <= BallGrade.Red ? fromWhiteToRed[grade - BallGrade.White] : null;
}
