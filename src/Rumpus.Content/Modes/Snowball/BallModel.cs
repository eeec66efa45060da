/*
 * Assembles the snowballs and ice balls from a shared Build, which makes the collider, the rolling
 * mesh, the glow and the effects of each grade, and stores them in the SnowBall it is given.
 * Ridden, Ice and Thrown choose ball, mesh and material and add what is special to each. Two
 * Animators work side by side: one on the axle rolls the mesh, one on the halo shows the grade.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>Builds the balls. Each is one metre across, and its effects are to that scale: the rules size the whole object.</summary>
internal static class BallModel
{
    private const float HaloSize = 1.13f;

    private static readonly Material Snow = Material.Outlined with { Gloss = 0.15f };

    /// <summary>From the first grade on, which has no glow.</summary>
    private static readonly Color[] Glows = [Color.Clear, Color.White, Color.Hex(0x2B7BFF), Palette.Gold, Color.Hex(0xFF3B3B)];

    public static SceneObject Ridden()
    {
        var ball = new SnowBall();
        var root = Build(ball, BallMeshes.Snow, Snow, isTrigger: true);
        // A second snow mesh that starts switched off; GatheredSnow receives its renderer together
        // with the ball.
        var heap = root.AddMesh("Heap", BallMeshes.Snow, Snow).Require<MeshRenderer>();
        heap.Enabled = false;
        return root.With(new GatheredSnow(ball, heap));
    }

    public static SceneObject Ice() => Build(new IceBall(), BallMeshes.Ice, Material.Toon with { Gloss = 1 }, isTrigger: true);

    public static SceneObject Thrown(SnowBallBullet ball, Mesh mesh)
    {
        var root = Build(ball, mesh, Snow, isTrigger: false);
        // Physics must not turn this ball, because the axle's animation already shows the roll and
        // the two would add up.
        ball.m_Rigidbody = root.Add(new RigidBody { Mass = 50, Friction = 0, Constraints = BodyConstraints.FreezeRotation });
        root.AddEffect(Effect.Constant("Spray", Puff(Palette.Snow, 0, 0.42f, 0.3f).At(-0.4f).Streaming(34) with { Life = 0.4f, Lift = 0 }))
            .WithSound(SoundNames.Dash);
        return root;
    }

    private static SceneObject Build(SnowBall ball, Mesh mesh, Material material, bool isTrigger)
    {
        var root = new SceneObject { Layer = Layers.SnowBall };
        root.Add(new SphereCollider { IsTrigger = isTrigger });

        // The axle itself stays still while the mesh below it turns a full circle per loop. The
        // glow's Animator scales that same mesh, and being separate it can do so while the ball
        // rolls.
        var axle = root.AddChild("Axle");
        var body = axle.AddMesh("Mesh", mesh, material);
        ball.m_MeshRenderer = body.Require<MeshRenderer>();
        ball.play_Animator =
            axle.Add(new Animator().Add(SnowBall.RollingState, 1, (pose, share) => pose.Turn(body, 360 * share, 0, 0), loop: true));
        ball.m_Animator = AddGlow(root, body);

        (ball.Snow_GrowUp_White, ball.Stars_White) = AddEffects(root, "White", BallGrade.White);
        (ball.Snow_GrowUp_Blue, ball.Stars_Blue) = AddEffects(root, "Blue", BallGrade.Blue);
        (ball.Snow_GrowUp_Gold, ball.Stars_Gold) = AddEffects(root, "Gold", BallGrade.Gold);
        (ball.Snow_GrowUp_Red, ball.Stars_Red) = AddEffects(root, "Red", BallGrade.Red);
        return root.With(ball);
    }

    private static Animator AddGlow(SceneObject root, SceneObject body)
    {
        var snow = body.Require<MeshRenderer>();
        var halo = root.AddMesh("Glow", BallMeshes.Halo, Material.Overlay).Require<MeshRenderer>();
        // The badges hang from the mesh and roll with it, whereas the halo hangs from the root and
        // does not.
        var badges = body.AddMesh("Badges", BallMeshes.Badges, Material.Toon with { CastsShadow = false }).Require<MeshRenderer>();
        halo.Enabled = badges.Enabled = false;
        var animator = new Animator();
        // A colour's place in Glows also picks its two states, so GlowStates and AppearStates must
        // follow the same order and be at least as long.
        foreach (var (look, color) in Glows.Index())
        {
            animator.Add(
                SnowBall.GlowStates[look], 0.8f, (pose, share) => Show(pose, color, 0.02f * MathF.Sin(MathF.Tau * share)), loop: true);
            animator.Add(SnowBall.AppearStates[look], SnowBall.AppearSeconds, (pose, share) =>
            {
                // Peaks a quarter of the way through, with the body 7 percent larger and the halo
                // at 1.35, and is back to 0 at the end, where the glow clip's sine also begins.
                var swell = Curve.Sample(share, [(0, 0), (0.25f, 1), (1, 0)]);
                pose.Scale(body, 1 + 0.07f * swell);
                Show(pose, color, 0.22f * swell);
            });
        }

        return halo.Object.Add(animator);

        void Show(Pose pose, Color color, float swell)
        {
            // An alpha of 0 stands for no glow: it hides halo and badges, and leaves the snow
            // untinted below. Both also disappear while the snow's own renderer is off.
            halo.Enabled = badges.Enabled = color.A > 0 && snow.Enabled;
            pose.Scale(halo.Object, HaloSize + swell);
            halo.Tint = color.WithAlpha(0.85f);
            // White stars would be lost on white snow, so that grade gets pale blue ones.
            badges.Tint = color == Color.White ? Palette.Sky.Lighten(0.35f) : color;
            snow.Tint = Color.Lerp(Color.White, color, 0.1f * color.A);
        }
    }

    private static (ParticleEffect GrowUp, ParticleEffect Stars) AddEffects(SceneObject root, string name, int grade)
    {
        // Glows begins with the plain grade, so the grade is counted from there. A grade below
        // Plain or past the end of the table would throw.
        var color = Glows[grade - BallGrade.Plain];
        var growUp = root.AddEffect(Effect.Once(
            $"Snow_GrowUp_{name}",
            Ring(color, 1, 0.5f).At(-0.47f).Following(),
            Star(color) with { Burst = 10, Speed = (0.5f, 0.9f), Size = (0.13f, 0.2f), Life = 0.5f }));
        // Each grade sounds 0.2 higher in pitch than the one below it, and its stars stream faster
        // by 2.
        var source = growUp.Object.Add(new AudioSource { IsSpatial = true, Pitch = 0.5f + 0.2f * grade, Volume = 0.6f });
        var stars = root.AddEffect(Effect.Looping($"Stars_{name}", Star(color).Streaming(2 * grade)));
        return (growUp.WithSound(SoundNames.Charged, source), stars);
    }

    private static ParticleEmitter Star(Color color) => new(ParticlePictures.Star)
    {
        Shape = EmitterShape.Ring,
        Radius = 0.56f,
        Spread = 40,
        Speed = (0.05f, 0.15f),
        Push = Vector3.Up * 0.35f,
        Size = (0.09f, 0.15f),
        Life = (0.5f, 0.8f),
        Spin = (-200, 200),
        Follows = true,
        Colors = [color, color.Lighten(0.4f)],
    };
}
