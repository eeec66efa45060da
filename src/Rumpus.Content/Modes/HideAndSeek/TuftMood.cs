/*
 * Reads the tuft behind a GrassModel on each frame and shows its state in the rim's tint and in
 * the material and height of the blades. A change of PlayerNum, up or down, restarts a shiver that
 * fades over 0.45 seconds.
 */
namespace Rumpus.Content;

/// <summary>Colours a tuft by how full it is, and makes it shiver when somebody comes or goes.</summary>
internal sealed class TuftMood(GrassModel model, MeshRenderer blades, MeshRenderer rim) : Component
{
    private const float ShiverSeconds = 0.45f;

    private static readonly Color Roomy = Color.Hex(0xE6FFD0);

    private readonly Material _fresh = blades.Material;
    private readonly Material _trampled = blades.Material with { Color = Color.Hex(0xFF7060), Emission = Color.Hex(0x8C1408) };
    private float _occupancy;
    private float _shiver;

    protected override void OnFrame()
    {
        if (model.Grass is not { } tuft)
        {
            return;
        }

        if (tuft.PlayerNum != _occupancy)
        {
            (_occupancy, _shiver) = (tuft.PlayerNum, 1);
            if (tuft.isGrass)
            {
                AudioManager.Instance.PlaySound(SoundNames.Rustle);
            }
        }

        var overflows = tuft.IsGrassOverflow();
        // Orange means that one more would be too many: with a grassType of 3, a count of 3 gives
        // 4 > 3, while a count of 2 still has room.
        rim.Tint = overflows ? Palette.Red.WithAlpha(0.8f + 0.2f * MathF.Sin(14 * Clock.Time))
            : tuft.PlayerNum + 1 > tuft.grassType && !tuft.isGrass ? Palette.Orange
            : Roomy;
        blades.Material = overflows ? _trampled : _fresh;

        _shiver = Math.Max(_shiver - Clock.Delta / ShiverSeconds, 0);
        var squash = 0.16f * _shiver * MathF.Sin(18 * _shiver);
        blades.Object.LocalScale = new Vector3(1 + squash / 2, (overflows ? 0.6f : 1) - squash, 1 + squash / 2);
    }
}
