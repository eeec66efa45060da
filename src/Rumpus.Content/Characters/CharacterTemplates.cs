/*
 * Registers a builder for each Animal value, and assembles a character from two dressed copies of
 * the same animal. The animated copy plays the movement and is hidden; the ragdoll ties it to the
 * shown copy and supplies the body's root and feet. Once CharacterObj holds those objects, the
 * colliders, anchors, markers, effects, widgets and skills are added to it, and they read fields
 * that its initialiser has set.
 */
namespace Rumpus.Content;

/// <summary>The ten playable animals.</summary>
public static class CharacterTemplates
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var animal in Enum.GetValues<Animal>())
        {
            // Each pass of the loop has its own animal variable, so every builder keeps the right
            // one.
            catalog.AddTemplate(CharacterData.TemplateKey((int)animal), () => Build(animal));
        }
    }

    /// <summary>An animal that stands on its origin, facing +z, with its ragdoll shown and its body held still.</summary>
    public static SceneObject Build(Animal animal)
    {
        var character = new SceneObject(CharacterData.TemplateKey((int)animal));
        var animated = AnimalModel.Dressed(animal, "Character_Animator");
        var shown = AnimalModel.Dressed(animal, "Ragdoll_Model");
        character.AddChild(animated.Object);
        var ragdoll = new Ragdoll(character, animated, shown, AnimalAnimator.Build(animated, shown));

        // The animator must go on while the animated model is hidden, for the ragdoll copies it.
        var animatedSkin = animated.Object.AddChild("Animated_Model");
        animatedSkin.AddChild(animated[Bone.Root]);
        animatedSkin.Active = false;

        // Dressed must have given the shown copy a skin; the hidden copy's renderers, the colours
        // and the model all share this one.
        var skin = shown.Skin!;
        animated.Object.GetAllInChildren<MeshRenderer>().ForEach(mesh => mesh.Group = skin);

        var model = character.Add(new CharacterObj
        {
            PreName = character.Name,
            m_Transform_Animator = animated.Object,
            Chicken_Ragdoll_Transform = ragdoll.Feet,
            Elephant_Aim = animatedSkin,
            Elephant_Ragdoll = shown.Object,
            Skin = shown.Object,
            SkinnedMeshRenderer = skin,
            animation = AnimalColors.Build(character, skin),
            audioSource = ragdoll.Root.Add(new AudioSource { IsSpatial = true }),
        });
        CharacterColliders.Add(model, ragdoll.Root);
        KnockBackRigs.Add(model, ragdoll.Root);
        CharacterAnchors.Add(model, shown);
        CharacterMarkers.Add(model);
        CharacterEffects.Add(model);
        CharacterWidgets.Add(model, animal);
        AnimalSkills.Equip(model, animal);
        return character;
    }
}
