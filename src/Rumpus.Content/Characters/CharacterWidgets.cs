// PLACEHOLDER: each of the four is to be built with the screen or mode that uses it.
namespace Rumpus.Content;

/// <summary>What floats over an animal's head: name tag, fuse, score pop-ups and the hunter's sight.</summary>
internal static class CharacterWidgets
{
    public static void Add(CharacterObj model)
    {
        model.playerPrepareUi = NameTag(model);
        BombWidgets.AddTo(model);
        model.lockOn = model.Chicken_Ragdoll_Transform.AddSight(Skeleton.Of(Bone.Root).Pivot.Y);
    }

    private static PlayerPrepareUi NameTag(CharacterObj model) => model.UI_name.AddChild("PlayerPrepareUi").Add<PlayerPrepareUi>();
}
