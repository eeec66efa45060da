/*
 * Photographs animal models on bare sets, with no match running. Add builds and places each model,
 * and hands back its animator for the caller to drive. Three methods show the animals together or
 * in stride, while Posed freezes one model per cell for the two pose sheets. Each method makes its
 * own set, so their order does not matter.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>The ten animals side by side and from the match camera, one of them in every pose, and each one's special.</summary>
internal sealed class AnimalShots : IScenario
{
    private static readonly Animal[] Animals = Enum.GetValues<Animal>();

    /// <summary>
    /// Share is how far through the state to freeze, from 0 at its start to 1 at its end.
    /// </summary>
    private static readonly (string State, float Share)[] Poses =
    [
        ("DirectionMotion", 0), ("Light", 0.17f), ("Light", 0.4f), ("Xuli", 1), ("Heavy", 0.4f), ("Defend", 0), ("Hit", 0.2f), ("xy", 0.2f),
        ("chudian", 0.5f), ("Death", 1), ("hallo", 0.45f), ("MM", 0.4f), ("Change", 0.4f), ("Bounce", 0.1f), ("Spin", 0.1f),
    ];

    public void Run(Studio studio)
    {
        SideBySide(studio);
        Running(studio);
        Stride(studio);
        Posed(studio, "animal-poses", [.. Poses.Select(pose => (Animal.Tiger, pose.State, pose.Share))]);
        // One special for each animal comes first, then five extra poses for animals picked by
        // hand.
        Posed(studio, "animal-specials", [
            .. Animals.Select(animal => (animal, animal == Animal.Tortoise ? "Skill2" : "Skill", 0.6f)),
            (Animal.Tortoise, "Death", 1), (Animal.Flamingo, "Death", 1), (Animal.Elephant, "hallo", 0.45f), (Animal.Ostrich, "Defend", 0),
            (Animal.Pigeon, "Light", 0.4f)]);
    }

    private static void SideBySide(Studio studio)
    {
        var set = studio.NewSet().WithFloor().Frame(new Vector3(0, 1, 1.6f), 10, 28);
        foreach (var (i, animal) in Animals.Index())
        {
            // Odd animals stand 4.4 further along z, making two staggered rows; x runs from -4.8
            // to 5.1 for ten animals.
            Add(set, animal, new Vector3(i * 1.1f - 4.8f, 0, i % 2 * 4.4f), 180);
        }

        set.Run(0.1f);
        studio.Save("animals", set);
    }

    private static void Running(Studio studio)
    {
        var set = studio.NewSet().WithFloor().Frame(Vector3.Zero, 20, 50);
        foreach (var (i, animal) in Animals.Index())
        {
            // One row for each heading, at z -4.5, 0 and 4.5, so every animal is seen from three
            // sides.
            foreach (var (row, yaw) in new float[] { 170, 100, 10 }.Index())
            {
                Add(set, animal, new Vector3(i * 2.2f - 9.9f, 0, row * 4.5f - 4.5f), yaw).SetFloat("BlendVertical", 1);
            }
        }

        set.Run(0.1f);
        studio.Save("animals-from-above", set);
    }

    private static void Stride(Studio studio)
    {
        var set = studio.NewSet().WithFloor().Frame(new Vector3(0, 1.1f, 0), 5.2f, 25);
        Add(set, Animal.Elephant, new Vector3(-1.2f, 0, 0), 115).SetFloat("BlendVertical", 1);
        Add(set, Animal.Ostrich, new Vector3(1.2f, 0, 0), 180).SetFloat("BlendVertical", 1);
        // The same set runs on between cells, so the eight frames follow one stride through 0.4
        // seconds.
        studio.SaveSheet("animal-stride", set, 8, _ => set.Run(0.05f), cellAspect: 1.3f);
    }

    private static void Posed(Studio studio, string name, (Animal Animal, string State, float Share)[] poses)
    {
        var set = studio.NewSet().WithFloor().Frame(new Vector3(0, 1.15f, 0), 4.6f, 20);
        // Kept across cells so that each one can remove the model the cell before it left
        // standing.
        SceneObject? shown = null;
        studio.SaveSheet(name, set, poses.Length, columns: 5, cellAspect: 1, prepare: i =>
        {
            shown?.Destroy();
            var (animal, state, share) = poses[i];
            var animator = Add(set, animal, Vector3.Zero, 150);
            // These states are also the names of int parameters, which are set along with the
            // state itself.
            if (state is "Death" or "xy" or "Defend" or "Xuli" or "Spin" or "Skill2")
            {
                animator.SetInt(state, 1);
            }

            // With speed 0 the run below applies the pose without moving past the chosen share.
            animator.Speed = 0;
            animator.Play(state, share);
            // A share of 0.17 reads "Light 17%"; the two ends show the state's name alone.
            set.Caption(share is 0 or 1 ? $"{animal} {state}" : $"{animal} {state} {share:0%}");
            shown = animator.Object;
            set.Run(0.05f);
        });
    }

    /// <summary>
    /// Position and yaw, in degrees, are local to the set's root. The animator is built before the
    /// model joins the set.
    /// </summary>
    private static Animator Add(StudioSet set, Animal animal, Vector3 at, float yaw)
    {
        var model = AnimalModel.Dressed(animal, animal.ToString());
        (model.Object.LocalPosition, model.Object.LocalEuler) = (at, new Vector3(0, yaw, 0));
        var animator = AnimalAnimator.Build(model);
        set.Root.AddChild(model.Object);
        return animator;
    }
}
