namespace Rumpus.Content;

/// <summary>The states of an animal, and the parameters by which the rules move between them.</summary>
public static class AnimalAnimator
{
    /// <summary>Standing or running, as the blend values have it.</summary>
    private const string Motion = "DirectionMotion";

    private static readonly string[] AtEase = [Motion, "hallo", "MM", "Change", "Bounce"];
    private static readonly string[] OnItsFeet = [.. AtEase, "Light", "Heavy", "Hit", "Skill", "Defend", "Xuli"];

    private delegate void Move(Puppet puppet, float share);

    /// <summary>Adds the animator to the model's object.</summary>
    /// <param name="doubles">Other copies of the animal that wear the same expression.</param>
    public static Animator Build(AnimalModel model, params AnimalModel[] doubles)
    {
        var animator = model.Object.Add<Animator>()
            .AddParameters("BlendVertical", "BlendHorizontal", "Death", "xy", "Defend", "Xuli", "Spin", "Skill", "Skill2", "Armed")
            .Add(new AnimationClip(Motion, 1, Posed(Gaits.StandOrRun)) { Loop = true });

        Stance("Death", 0.7f, Reactions.Death, from: null, loop: false);
        Stance("xy", 1.3f, Reactions.Stunned, [.. OnItsFeet, "Skill2", "Spin"]);
        Stance("Skill2", 0.3f, Specials.ShellSpin, OnItsFeet);
        Stance("Spin", 0.4f, Greetings.Spin, OnItsFeet);
        Stance("Xuli", 0.9f, Strikes.Charge, [.. AtEase, "Defend"], loop: false);
        Stance("Defend", 1, Strikes.Guard, AtEase);

        Action("Light", 0.45f, Strikes.Light, OnItsFeet);
        Action("Heavy", 0.65f, Strikes.Heavy, OnItsFeet);
        Action("Hit", 0.45f, Reactions.Hit, OnItsFeet);
        Action("chudian", 2, Reactions.Shocked, [.. OnItsFeet, "xy", "chudian"]);
        Gesture("hallo", 1.7f, Greetings.Hello);
        Gesture("MM", 2, Greetings.Dance);
        Gesture("Change", 0.6f, Greetings.Hop);
        Gesture("Bounce", 0.8f, Greetings.Landing);
        animator.AddTrigger("QuXiao", Motion, 0.15f, ["Xuli", "Heavy", "Light"]);

        // Several skills never lower their flag, so the clip does: each use plays it once.
        animator.AddTransition("Skill", static a => a.GetBool("Skill"), 0.08f, [.. OnItsFeet.Except(["Skill"])]);
        animator.Add(new AnimationClip("Skill", Specials.SecondsOf(model.Animal), Posed(Specials.Perform))
        {
            Next = Motion,
            HoldsOn = true,
            Events = [(0, () => animator.SetBool("Skill", false))],
        });

        // No two animals breathe and blink in step.
        var headStart = model.Object.Runtime.Graphics.Random.Range(0f, 60);
        animator.Overlay = (pose, seconds) =>
        {
            Gaits.Live(new Puppet(model, pose), seconds + headStart, model.Expression);
            foreach (var other in doubles)
            {
                other.Expression = model.Expression;
            }
        };
        return animator;

        PoseFunction Posed(Move move) => (pose, share) =>
        {
            model.Expression = Expression.Open;
            move(new Puppet(model, pose), share);
        };

        // Lasts as long as the integer of its name is set.
        void Stance(string name, float seconds, Move move, string[]? from, bool loop = true) => animator
            .Add(new AnimationClip(name, seconds, Posed(move)) { Loop = loop, HoldsOn = true })
            .AddTransition(name, a => a.GetInt(name) != 0, 0.12f, from)
            .AddTransition(Motion, a => a.GetInt(name) == 0, 0.2f, [name]);

        // Played to its end, even on the run.
        void Action(string name, float seconds, Move move, string[] from) => animator
            .Add(new AnimationClip(name, seconds, Posed(move)) { Next = Motion, HoldsOn = true })
            .AddTrigger(name, name, 0.05f, from);

        // Dropped as soon as the animal moves off.
        void Gesture(string name, float seconds, Move move) =>
            animator.Add(name, seconds, Posed(move), next: Motion).AddTrigger(name, name, 0.06f, OnItsFeet);
    }
}
