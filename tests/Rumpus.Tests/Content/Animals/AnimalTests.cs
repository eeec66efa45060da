/*
 * Checks the animals' models, animator states and tint clips on a bare stage. Animate dresses a
 * model and puts it in the scene; a test then sets a parameter, steps the stage and reads State,
 * since a change shows only after a step. KeepMoving asks for the motion state before every step,
 * which shows what movement can interrupt and what it can't.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class AnimalTests : IDisposable
{
    /// <summary>
    /// The state that stances, blows, gestures and specials all give way to when they end.
    /// </summary>
    private const string Motion = "DirectionMotion";

    private readonly Stage _stage = new();

    public static TheoryData<Animal> Kinds => [.. Enum.GetValues<Animal>()];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_animal_stands_on_the_floor_within_its_triangle_budget(Animal animal)
    {
        // Capture returns a function, and the second pair of brackets runs it to get the shape.
        var shape = Snapshot.Capture(AnimalModel.Dressed(animal, "Animal").Object)();

        Assert.InRange(shape.Bounds.Min.Y, -0.02f, 0.02f);
        Assert.InRange(shape.Bounds.Max.Y, 1.9f, 2.6f);
        Assert.InRange(shape.TriangleCount, 1, 3400);
    }

    [Theory]
    [InlineData("Death")]
    [InlineData("xy")]
    [InlineData("Defend")]
    [InlineData("Xuli")]
    [InlineData("Spin")]
    [InlineData("Skill2")]
    public void A_stance_lasts_as_long_as_its_integer_through_moves_and_hits(string stance)
    {
        var animator = Animate(Animal.Tortoise);
        animator.SetInt(stance, 1);
        _stage.Step();
        // Neither a hit nor two seconds of requests for motion may dislodge the stance; only
        // setting its integer back to 0 ends it.
        animator.SetTrigger("Hit");
        KeepMoving(animator, 2);
        Assert.Equal(stance, animator.State);

        animator.SetInt(stance, 0);
        _stage.Step();
        Assert.Equal(Motion, animator.State);
    }

    [Theory]
    [InlineData("Light", true)]
    [InlineData("Heavy", true)]
    [InlineData("Hit", true)]
    [InlineData("chudian", true)]
    [InlineData("hallo", false)]
    [InlineData("MM", false)]
    [InlineData("Change", false)]
    [InlineData("Bounce", false)]
    public void Moving_off_drops_a_gesture_but_not_a_blow(string trigger, bool isSeenOut)
    {
        var animator = Animate(Animal.Panda);
        animator.SetTrigger(trigger);
        _stage.Step();
        Assert.Equal(trigger, animator.State);

        // After 0.3 seconds of movement a blow must still be playing while a gesture has already
        // given way. Two more seconds without requests must end both kinds.
        KeepMoving(animator, 0.3f);
        Assert.Equal(isSeenOut ? trigger : Motion, animator.State);
        _stage.Run(2);
        Assert.Equal(Motion, animator.State);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_special_plays_once_for_each_use_though_nobody_lowers_its_flag(Animal animal)
    {
        var animator = Animate(animal);
        for (var use = 0; use < 2; use++)
        {
            // The test never sets the flag to false, so the second use raises it again with no
            // lowering in between, and the special must still start afresh. Each use must outlast
            // half a second of movement and be over 1.5 seconds later.
            animator.SetBool("Skill", true);
            KeepMoving(animator, 0.5f);
            Assert.Equal("Skill", animator.State);
            _stage.Run(1.5f);
            Assert.Equal(Motion, animator.State);
        }
    }

    [Fact]
    public void A_flash_fades_but_soot_stays_until_it_is_washed_off()
    {
        var model = AnimalModel.Dressed(Animal.Deer, "Animal");
        var colors = AnimalColors.Build(model.Object, model.Skin!);
        Scene.Add(model.Object);

        // The order matters, because the clips run one after another on the same model. Red is
        // judged by the green channel, which it lowers, and must fade to white by itself. Black
        // must still be dark after three seconds, and only change_normal clears it.
        Assert.InRange(TintAfter("change_red", 0.05f).G, 0, 0.5f);
        Assert.Equal(Color.White, TintAfter("change_red", 1));
        Assert.InRange(TintAfter("change_black", 3).R, 0, 0.3f);
        Assert.Equal(Color.White, TintAfter("change_normal", 1));

        Color TintAfter(string clip, float seconds)
        {
            colors.Play(clip);
            _stage.Run(seconds);
            return model.Skin!.Tint;
        }
    }

    private static Animator Animate(Animal animal)
    {
        var animator = AnimalAnimator.Build(AnimalModel.Dressed(animal, "Animal"));
        Scene.Add(animator.Object);
        return animator;
    }

    private void KeepMoving(Animator animator, float seconds)
    {
        for (var frames = FrameClock.FramesIn(seconds); frames > 0; frames--)
        {
            animator.Play(Motion);
            _stage.Step();
        }
    }
}
