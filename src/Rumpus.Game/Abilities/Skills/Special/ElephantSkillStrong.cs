/*
 * Sends the elephant a timed buff from its user's client on release, while AuraSkill shows and
 * times the aura.
 */
namespace Rumpus.Rules;

/// <summary>Raises the elephant's stun limit.</summary>
public sealed class ElephantSkillStrong(CharacterControl control, SkillDatas row, string playerId) : AuraSkill(control, row, playerId)
{
    private const float StunLimit = 145;

    /// <summary>
    /// Lets replays request the release sound even when audio_up is empty.
    /// </summary>
    protected override bool SoundsAlwaysInReplay => true;

    protected override void Act() => BuffSelf(BuffId.MaxVertigo, skillDatas.Duration, 1, StunLimit);
}
