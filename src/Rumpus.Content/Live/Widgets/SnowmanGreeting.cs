/*
 * Builds the greeting snowman from a flat portrait and a fan of snowflakes, with one state to
 * greet and one to vanish. Both states scale the body group, whose origin is at the feet, so he
 * squashes and shrinks towards the ground.
 */
namespace Rumpus.Content;

/// <summary>The snowman as he bounces about on the display, before he is in the arena. The object is at his feet.</summary>
internal static class SnowmanGreeting
{
    private const float Size = 300;

    /// <summary>
    /// Held in a static field, so each greeting uses the same snapshot of the model.
    /// </summary>
    private static readonly Sprite Portrait = new(new Snapshot(320, 320) { Pitch = 8, Outline = 4 }.Of(SnowmanModel.Whole));

    public static SceneObject Build()
    {
        var root = UiKit.Item(0, 0);
        var body = root.AddGroup("Body", 0, 0);
        var sparkle = body.AddGroup("Sparkle", 0, 0).At(0, Size / 2).Hidden().PopsIn();
        for (var i = 0; i < 7; i++)
        {
            // Seven flakes fan out from -120 to 120 degrees, evenly about the upright, at 185 and
            // 160 by turns.
            var at = Quaternion.Euler(0, 0, 40 * i - 120) * Vector3.Up * (i % 2 == 0 ? 185 : 160);
            sparkle.AddIcon(IconNames.Snowflake, i % 2 == 0 ? 58 : 40).At(at.X, at.Y)
                .With(new IdleMotion { Period = 0.6f, Phase = i * 0.3f, Pulse = 0.25f, DegreesPerSecond = 80 });
        }

        body.AddImage(Portrait, Size, Size).At(0, Size / 2);
        var animator = root.Add<Animator>()
            .Add(SnowManAnim.GreetState, 1.5f, (pose, t) =>
            {
                // The absolute sine gives three hops in 1.5 seconds. On the ground he is 1.08 wide
                // and 0.92 high, at the top 0.98 and 1.02.
                var hop = MathF.Abs(MathF.Sin(t * 3 * MathF.PI));
                pose.Scale(body, Ease.OutBack.At(float.InverseLerp(0, 0.2f, t)) * new Vector3(1.08f - 0.1f * hop, 0.92f + 0.1f * hop, 1));
                pose.Move(body, Vector3.Up * 34 * hop);
                pose.Turn(body, 0, 0, 9 * MathF.Sin(t * 3 * MathF.PI));
            })
            .Add(SnowManAnim.VanishState, 0.45f, (pose, t) => pose.Scale(body, 1 - Ease.InBack.At(t)));
        return root.With(new SnowManAnim { m_RectTransform = root, m_SkeletalAnimation = animator, m_ParticleSystem = sparkle });
    }
}
