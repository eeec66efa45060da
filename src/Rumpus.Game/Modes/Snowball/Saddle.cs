namespace Rumpus.Rules;

/// <summary>
/// Keeps what belongs to an animal out of its ball: the name tag, the ragdoll and the effects go up with the rider.
/// The gun sockets stay below, so that shots can hit those on foot; a gun lifts its own picture.
/// </summary>
internal sealed class Saddle(CharacterObj model) : Component
{
    public static void AddTo(CharacterObj model)
    {
        var saddle = model.Chicken_Ragdoll_Transform.AddChild(nameof(Saddle));
        var effects = model.characterEffControl;
        SceneObject[] carried =
            [model.UI_name, model.Elephant_Ragdoll, .. effects.objEffList, .. effects.characterEffList.Select(one => one.Object)];
        Array.ForEach(carried, part => part.SetParent(saddle, keepWorldPlacement: false));
        saddle.Add(new Saddle(model));
    }

    protected override void OnAfterFrame()
    {
        var rider = model.m_Transform_Animator;
        Object.Position = rider.Position;

        // A freeze switches the animated model off, and leaves the ragdoll as it stood.
        if (!rider.Active)
        {
            model.InitRagdoll(false);
        }
    }
}
