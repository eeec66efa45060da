namespace Rumpus.Content;

/// <summary>What floats over an animal's head: name tag, fuse, score pop-ups and the hunter's sight.</summary>
internal static class CharacterWidgets
{
    public static void Add(CharacterObj model, Animal animal)
    {
        model.playerPrepareUi = NameTag.Build(model, animal);
        BombWidgets.AddTo(model);
        model.lockOn = model.Chicken_Ragdoll_Transform.AddSight(Skeleton.Of(Bone.Root).Pivot.Y);
        model.Object.Add<LabelHolder>();
    }
}
