/*
 * Takes the leaves and the hurricane from count to effect. UpdateHaystackUI shows the count and
 * sets how hard leaves blow; HaystackAnimator chains the picture's flight, a shower of leaves and
 * JudgeHaystack, which plants the haystack as a grass tuft. HurricaneAnimator goes from the flight
 * straight to JudgeHurricane, which sends out the whirlwinds and raises a storm. Steps delayed
 * through Later are dropped once the display is gone, and Forest is null in any other kind of
 * room, where the room's effects are skipped.
 */
namespace Rumpus.Rules;

// The gifts of hide-and-seek: the leaves that become a haystack, and the hurricane, which the server does not fire.
public sealed partial class InteractivePropsManager
{
    private const int LeavesPerSecondPerGift = 6;
    private const float LeavesLingerSeconds = 5;
    private const int ShowerCount = 100;
    private const float ShowerGapSeconds = 0.005f;

    /// <summary>Until the last of a shower has landed.</summary>
    private const float ShowerSeconds = 2.3f;

    private const float HaystackCapacity = 1;
    private const int Whirlwinds = 3;
    /// <summary>
    /// Covers a following whirlwind's lag of 1 second and its crossing of 3, so the storm dies down
    /// as the last ones arrive.
    /// </summary>
    private const float StormSeconds = 4;
    private const int GustsPerGift = 9;
    private const float GustGapSeconds = 0.05f;

    private Scheduled? _leavesEnd;

    private static HideAndSeekRoom? Forest => Room as HideAndSeekRoom;

    /// <summary>The index of the haystack anchor that is nearest to a place; 0 if there is none.</summary>
    public static int FindHaystackTransform(Vector3 pos)
    {
        // The limit is a squared distance: an anchor 1,000 units away or farther never wins, and
        // the result stays 0. On a tie the earlier anchor is kept.
        var (nearest, least) = (0, 999999f);
        foreach (var (index, anchor) in (Forest?.liveGrassTransform ?? []).Index())
        {
            if (Vector3.DistanceSquared(anchor.Position, pos) is var distance && distance < least)
            {
                (nearest, least) = (index, distance);
            }
        }

        return nearest;
    }

    public static SceneObject? RandomHaystackTransform(int id) => Forest?.liveGrassTransform.ElementAtOrDefault(id);

    public static SceneObject? HurricaneTransform(int id) => Forest?.hurricanePosTransform.ElementAtOrDefault(id);

    /// <summary>
    /// Ends the blowing leaves, whatever the name suggests, by setting their rate to zero.
    /// </summary>
    public static void PlayHaystackEffects() => Forest?.par1?.EmissionRate = 0;

    public static void JudgeHaystack(Vector3 vector3, int id)
    {
        if (Forest is { grassManager: var field } forest)
        {
            // Gifts are announced at an animal's height, but a haystack stands on the ground as the tufts do.
            var spot = vector3 with { Y = forest.GrassList_Transform.Position.Y };
            HaystackInit(field.AddChild("HaystackAnchor", field.ToLocal(spot)), id);
        }

        Announce(GiftTip.Haystack, CountWidget);
    }

    /// <param name="transform">Marks the spot.</param>
    public static void HaystackInit(SceneObject transform, int id) =>
        InteractivePropsFactory.Instance.CreateInteractiveProps(InteractiveProps.HAYSTACK, transform, item =>
        {
            var tuft = item.Require<Grass>();
            item.SetParent(Forest?.grassManager);
            Forest?.tmepGrassList.Add(tuft);
            tuft.HaystackInit(id, HaystackCapacity, model =>
            {
                // Hurricane.Init picks haystacks out of tmepGrassList by this id, which is set
                // once the model has come.
                tuft.grassID = PoolId.HaystackModel;
                tuft.GrassModel = model.Require<GrassModel>();
                tuft.GrassModel.Grass = tuft;
                tuft.PlayEffect();
            });
        });

    /// <summary>The more leaves have been sent, the more of them blow about.</summary>
    public void UpdateHaystackUI(int Num, string audienceName)
    {
        if (CountWidget is not { } widget)
        {
            return;
        }

        // Without this, the timer of an earlier gift would cut the leaves short: with counts at 0
        // and 3 seconds they stop at 8, not at 5.
        _leavesEnd?.Cancel();
        widget.MessageReception(Num, audienceName);
        Forest?.par1?.EmissionRate = Num * LeavesPerSecondPerGift;
        // Uses After and not Later, so that the rate still drops to zero if the display has gone
        // by then.
        _leavesEnd = this.After(LeavesLingerSeconds, PlayHaystackEffects);
    }

    /// <param name="id">The tuft id that the haystack gets.</param>
    public void HaystackAnimator(int id, Vector3 vector3) => Fire(GiftTip.Haystack, CountWidget, () =>
    {
        Lens?.particleSystem?.Play();
        Shower(leaves.Leaf, vector3);
        // Runs when the picture's flight of 1 second is over, so the haystack comes about 3.3
        // seconds after the picture sets out.
        Later(ShowerSeconds, () => JudgeHaystack(vector3, id));
    });

    public void UpdateHurricaneUI(int Num, string audienceName)
    {
        if (Display?.hurricaneUI.Shown() is not { } widget)
        {
            return;
        }

        widget.MessageReception(Num, audienceName);
        for (var i = 0; i < GustsPerGift; i++)
        {
            Later(i * GustGapSeconds, widget.LoadEffe);
        }
    }

    public void HurricaneAnimator() => Fire(GiftTip.Hurricane, Display?.hurricaneUI.Shown(), JudgeHurricane);

    public void JudgeHurricane()
    {
        foreach (var id in Enumerable.Range(0, Whirlwinds))
        {
            if (HurricaneTransform(id) is { } start)
            {
                InteractivePropsFactory.Instance.CreateInteractiveProps(InteractiveProps.HURRICANE, start, wind =>
                {
                    // The whirlwind moves by local position towards its end point's local
                    // position, so its parent decides where the crossing leads.
                    wind.SetParent(start.Parent);
                    wind.Require<Hurricane>().Init(id);
                });
            }
        }

        Announce(GiftTip.Hurricane, Display?.hurricaneUI);
        SetStorm(gusts: 1.5f, blownLeaves: 7, haze: 13);
        this.After(StormSeconds, static () => SetStorm(0, 0, 0));
    }

    private static void SetStorm(float gusts, float blownLeaves, float haze)
    {
        if (Forest?.par2 is { } storm)
        {
            storm.EmissionRate = gusts;
            storm.Object.Find("BlowingLeaves")?.Get<ParticleEffect>()?.EmissionRate = blownLeaves;
            storm.Object.Find("SmokeWhiteSoft")?.Get<ParticleEffect>()?.EmissionRate = haze;
        }
    }

    /// <summary>Leaves or snowflakes burst out round the camera and sweep down on a spot.</summary>
    private void Shower(int kind, Vector3 target)
    {
        for (var i = 0; i < ShowerCount; i++)
        {
            // Releases run from 0 to 0.495 seconds, which leaves the last leaf about 1.8 of the
            // 2.3 seconds in ShowerSeconds to come down.
            Later(i * ShowerGapSeconds, Release);
        }

        void Release()
        {
            if (Lens is { } lens)
            {
                DuroVirorAzuz.Instance.Find(leaves.PoolOf(kind), leaves.TemplateOf(kind), lens.LeavesPos, leaf =>
                {
                    leaf.ResetLocal();
                    leaf.Require<leaves>().Init(target, kind);
                });
            }
        }
    }
}
