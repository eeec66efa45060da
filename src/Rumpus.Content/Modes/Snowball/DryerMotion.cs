/*
 * Turns the state of the FaultyHairdryers component into movement, without writing back to it.
 * Each presented frame picks targets for swell, rattle and blade speed from the current grade,
 * applies them to body and blades, then shows or hides the ground fans. Enabling restarts the
 * entrance.
 */
namespace Rumpus.Content;

/// <summary>
/// The dryer's temper: it springs up from its stand, breathes while it waits, swells in the warning and rattles as it blows.
/// </summary>
internal sealed class DryerMotion(
    FaultyHairdryers dryer, SceneObject body, SceneObject blades, MeshRenderer cones, MeshRenderer arrows) : Component
{
    private const float RiseSeconds = 0.5f;

    private float _age;
    private float _swell;
    private float _bladeDegrees;

    protected override void OnEnable() => (_age, cones.Enabled, arrows.Enabled) = (0, false, false);

    protected override void OnPresent()
    {
        _age += Clock.Delta;
        // Gather ramps with time: at 3 of a gatherTime of 3, the swell is 0.16, the rattle 1.5
        // degrees and the blades turn 900 degrees a second.
        var (swell, rattle, bladeSpeed) = dryer.currentGrade switch
        {
            FaultyHairdryers.Grade.Gather => (0.16f * dryer.time / dryer.param.gatherTime, 0.5f * dryer.time, 300 * dryer.time),
            FaultyHairdryers.Grade.Air => (-0.06f, 2.2f, 1300),
            _ => (0.015f * MathF.Sin(2.5f * _age), 0, 70),
        };
        _swell = float.MoveTowards(_swell, swell, Clock.Delta);
        _bladeDegrees = (_bladeDegrees + bladeSpeed * Clock.Delta) % 360;
        body.LocalScale = new Vector3(1 + _swell, 1 + _swell / 3, 1 - _swell / 2) * Ease.OutBack.At(float.Clamp01(_age / RiseSeconds));
        body.LocalEuler = new Vector3(MathF.Sin(47 * _age), MathF.Sin(31 * _age), MathF.Sin(39 * _age)) * rattle;
        blades.LocalEuler = new Vector3(0, 0, _bladeDegrees);

        cones.Enabled = arrows.Enabled = dryer.currentGrade != FaultyHairdryers.Grade.Wait;
        // Gather sets no tint here, because the warning clip built in DryerRig writes these same
        // two tints as it flashes.
        if (dryer.currentGrade == FaultyHairdryers.Grade.Air)
        {
            (cones.Tint, arrows.Tint) = (Palette.Blue.WithAlpha(0.3f), Color.White.WithAlpha(0.9f));
        }
    }
}
