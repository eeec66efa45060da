/*
 * Looks for the characters in front of the user and sends the Reverse buff for each id found. Only
 * the local use does this search; a replay just plays the particles, so copies on other clients
 * send no buffs. IsActive stays false, so PropRunner calls onExit straight after the use and keeps
 * no state.
 */
namespace Rumpus.Rules;

/// <summary>A cone of light that reverses the steering of everyone in it.</summary>
public sealed class PropFlashLight : PropEffect
{
    public const float Reach = 6;
    /// <summary>
    /// Degrees to either side of the heading, so the whole cone spans 120.
    /// </summary>
    public const float HalfCone = 60;

    public PropFlashLight(CharacterControl user, PropsData row)
        : base(user, row) => LogLoaded();

    private SceneObject Root => characterControl.CharacterObj.Chicken_Ragdoll_Transform;

    /// <summary>The player ids of the characters in the cone, once for each of their colliders.</summary>
    public List<string> FlashLight() =>
    [
        .. Physics.OverlapSphere(Root.Position, Reach, LayerMask.Of(Layers.CharacterCollider))
            .Select(collider => collider.Object.GetInParents<CharacterObj>()).OfType<CharacterObj>()
            .Where(model => model != characterControl.CharacterObj && IsAhead(model.Chicken_Ragdoll_Transform.Position))
            .Select(model => model.character.Id),
    ];

    public override void onEnter(int skillId)
    {
        var dazzled = FlashLight();
        // The argument carries nothing: the string onEnter that replays it does not read it.
        SendUse(skillId, "dddd");
        onEnter("");
        foreach (var id in dazzled)
        {
            var target = CharacterManager.Instance.Find(id)?.Control;
            target?.SendAddBuffFrame(BuffId.Reverse, target, "");
        }
    }

    public override void onEnter(string skill)
    {
        var model = characterControl.CharacterObj;
        model.room?.ParticleSystemControl.OnPlay("188_chuifengji", model.shot_point.Position, Root.Rotation, Vector3.One);
    }

    /// <summary>
    /// The cone follows the body's InputPos, not the rotation that the particles use.
    /// </summary>
    private bool IsAhead(Vector3 point) => Vector3.Angle(characterControl.Body.InputPos, point - Root.Position) < HalfCone;
}
