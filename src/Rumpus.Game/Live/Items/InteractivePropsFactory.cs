/*
 * Maps each kind of gift item to its pool id and template key, and has the pool deliver the item
 * to the caller's callback.
 */
namespace Rumpus.Rules;

/// <summary>Takes gift items from the pool.</summary>
public sealed class InteractivePropsFactory : Component
{
    public static InteractivePropsFactory Instance => Runtime.Current.Require<InteractivePropsFactory>();

    /// <summary>Hands over an item, under <paramref name="transform"/> and at its position. An unknown kind makes nothing.</summary>
    public void CreateInteractiveProps(InteractiveProps interactiveProps, SceneObject transform, Action<SceneObject> callback)
    {
        (int PoolId, string Key)? source = interactiveProps switch
        {
            InteractiveProps.HAMMER => (PoolId.Hammer, Hammer.TemplateKey),
            InteractiveProps.SAUCEPAN => (PoolId.Helmet, Saucepan.TemplateKey),
            InteractiveProps.HAYSTACK => (PoolId.Haystack, Grass.TemplateKey),
            InteractiveProps.HURRICANE => (PoolId.Hurricane, Hurricane.TemplateKey),
            InteractiveProps.ICEBALL => (PoolId.LiveIceBall, nameof(LiveIceBall)),
            InteractiveProps.SNOWMAN => (PoolId.Snowman, nameof(Snowman)),
            _ => null,
        };
        // For an unknown kind the source is null and the callback is never called.
        if (source is var (poolId, key))
        {
            // The id must be the one that the item hands to Recovery, as Hammer does with
            // PoolId.Hammer, or it would go back to another pool.
            DuroVirorAzuz.Instance.Find(poolId, key, transform, callback);
        }
    }

    protected override void OnCreate() => Runtime.Current.Set(this);
}
