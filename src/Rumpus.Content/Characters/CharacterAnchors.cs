namespace Rumpus.Content;

/// <summary>The places on an animal where things are worn, held and shown.</summary>
internal static class CharacterAnchors
{
    /// <summary>Before the chest and not on a swinging hand, so that a gun points the way the animal faces.</summary>
    private static readonly Vector3 Grip = new(0.48f, 1.05f, 0.75f);

    public static void Add(CharacterObj model, AnimalModel shown)
    {
        var feet = model.Chicken_Ragdoll_Transform;
        model.BombUIPos = feet.AddChild("BombUIPos", Above(0.6f));
        model.BigFruitPos = feet.AddChild("BigFruitPos", Above(0.7f));
        model.UI_name = feet.AddChild("UI_name", Above(1));
        model.liuhan = feet.AddChild("liuhan", Above(-0.2f));
        model.shot_point = feet.AddChild("shot_point", new Vector3(0, 1.2f, 0.8f));
        model.GunPos_Transform = feet.AddChild("GunPos_Transform", Grip);
        model.ToiletPokePos_Transform = feet.AddChild("ToiletPokePos_Transform", Grip);
        model.Saucepan_Transform = shown[Bone.Head].AddChild("Saucepan_Transform", shown.HeadTop);
        model.crown = shown[Bone.Head].AddChild("crown", shown.HeadTop);
    }

    private static Vector3 Above(float metres) => Vector3.Up * (Skeleton.Height + metres);
}
