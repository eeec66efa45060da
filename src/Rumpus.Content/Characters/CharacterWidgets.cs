// PLACEHOLDER: each of the four is to be built with the screen or mode that uses it.
namespace Rumpus.Content;

/// <summary>What floats over an animal's head: name tag, fuse, score pop-ups and the hunter's sight.</summary>
internal static class CharacterWidgets
{
    public static void Add(CharacterObj model)
    {
        model.playerPrepareUi = NameTag(model);
        BombWidgets.AddTo(model);
        model.lockOn = Sight(model);
    }

    private static PlayerPrepareUi NameTag(CharacterObj model) => model.UI_name.AddChild("PlayerPrepareUi").Add<PlayerPrepareUi>();

    private static SceneObject Sight(CharacterObj model)
    {
        var sight = model.Chicken_Ragdoll_Transform.AddChild("lockOn", Skeleton.Of(Bone.Root).Pivot);
        sight.AddChild(AnimalEffects.Build("eff_danqi"));
        sight.Active = false;
        return sight;
    }
}
