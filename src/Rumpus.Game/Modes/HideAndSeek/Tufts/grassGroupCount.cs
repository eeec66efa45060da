/*
 * Scales its parent by the local player's distance from GrassObj. Enabling finds the parent, and
 * each frame then eases its scale towards a target; without a GrassObj or a local character's
 * control the scale stays as it is.
 */
namespace Rumpus.Rules;

/// <summary>Makes its parent, a tuft's label, smaller the farther the local player is from the tuft.</summary>
public sealed class grassGroupCount : Component
{
    private const float VanishingDistance = 50;

    public SceneObject? parent_Transform { get; private set; }

    /// <summary>What the distance is measured to.</summary>
    public SceneObject? GrassObj { get; init; }

    public Grass? grass { get; set; }

    public Label? counts { get; private set; }

    public Image? image { get; private set; }

    public Rect screenRect { get; set; }

    public Vector3 Thispos { get; set; }

    public bool isLoad { get; private set; }

    /// <summary>
    /// Each call covers only the Clock.Delta share of the remaining gap, so the size glides instead
    /// of jumping.
    /// </summary>
    public void NearBigFarSmall(float scale) => parent_Transform?.LocalScale =
        Vector3.LerpClamped(parent_Transform.LocalScale, new Vector3(MathF.Abs(scale), MathF.Abs(scale), 0), Clock.Delta);

    protected override void OnEnable()
    {
        if (Ravex.Current is { RoomType: not RoomTypes.HideAndSeek })
        {
            Object.Active = false;
        }

        parent_Transform = Object.Parent;
        // The label and the fill are looked up once, the parent at every enabling.
        if (!isLoad)
        {
            isLoad = true;
            counts = parent_Transform?.FindDeep("counts")?.Get<Label>();
            image = parent_Transform?.FindDeep("jindu")?.Find("fill")?.Get<Image>();
        }
    }

    protected override void OnFrame()
    {
        if (GrassObj is not null && Runtime.Current.Find<CharacterManager>()?.Local?.Control is { } local)
        {
            // At distance 0 the target is 1, at 25 it is 0.5.
            NearBigFarSmall(1 - Vector3.Distance(local.Position, GrassObj.Position) / VanishingDistance);
        }
    }
}
