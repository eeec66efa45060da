namespace Rumpus.Content;

/// <summary>The volumes by which an animal is touched, picked and strikes.</summary>
internal static class CharacterColliders
{
    /// <summary>Wider than the solid body, so that two animals that bump into each other also touch.</summary>
    private const float TouchRadius = 0.7f;

    public static void Add(CharacterObj model, SceneObject body)
    {
        model.CharacterCollider = Volume(body, "CharacterCollider", Layers.CharacterCollider, Outline(Vector3.Zero)).Object;
        model.CharacterCollider.Tag = Tags.CharacterCollider;
        model.CharacterCollider.Add<CharacterCollider>();

        // Strikes are tested by bounds along the world's axes. A ball's are the same whichever way the animal faces.
        model.BreakDefenseCollider = Reach(body, "BreakDefenseCollider", ahead: 1.4f, radius: 1.15f);
        model.AnotherGrassSkillCollider = Reach(body, "AnotherGrassSkillCollider", ahead: 0.6f, radius: 0.7f);

        Volume(model.m_Transform_Animator, "Pick", Layers.Character_Animator, Outline(Skeleton.Of(Bone.Root).Pivot));
    }

    private static CapsuleCollider Outline(Vector3 center) =>
        new() { IsTrigger = true, Center = center, Radius = TouchRadius, Height = Skeleton.Height + 0.2f };

    private static Collider Reach(SceneObject body, string name, float ahead, float radius)
    {
        var reach = new SphereCollider { IsTrigger = true, Center = Vector3.Forward * ahead, Radius = radius };
        Volume(body, name, Layers.Measured, reach).Object.Active = false;
        return reach;
    }

    private static Collider Volume(SceneObject parent, string name, int layer, Collider collider) =>
        parent.AddChild(new SceneObject(name) { Layer = layer }).Add(collider);
}
