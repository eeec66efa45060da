/*
 * Each frame decides whether a hunt is near, moves one share between 0 and 1 accordingly, and
 * derives sky, gusts and leaves from it. As all three follow that share, they turn back smoothly
 * when a hunt ends halfway.
 */
namespace Rumpus.Content;

/// <summary>Reddens the forest and raises the wind as a hunt draws near, and clears it again afterwards.</summary>
public sealed class HuntWeather(Atmosphere sky, ParticleEffect wind) : Component
{
    private const float GatherSeconds = 4;
    private const float ClearSeconds = 1.2f;
    private const float GustsPerSecond = 3;
    private const float LeavesPerSecond = 9;

    private readonly Atmosphere _calm = Skies.Of(Place.Forest);
    private readonly Atmosphere _threatening = Skies.Of(Place.ForestBeforeHunt);
    private ParticleEffect? _leaves;
    private bool _wasNear;
    private float _share;

    /// <summary>
    /// False without a room, and for a player who is not the hunter.
    /// </summary>
    private static bool IsHuntNear => Runtime.Current.Find<RoomManager>()?.Room switch
    {
        HideAndSeekRoom { isHunter: true } room => room.lockOn.isHuning
            || (RoomManager.Instance.IsPlaying && HuntCycle.SinceWarning(room.hideAndSeekRoomGameData.GameTime) >= 0),
        HideAndSeekGuidanceRoom lesson => lesson.isHunter,
        _ => false,
    };

    protected override void OnCreate() => _leaves = wind.Object.Find("BlowingLeaves")?.Get<ParticleEffect>();

    protected override void OnFrame()
    {
        var isNear = IsHuntNear;
        // Sounds only on the change to near.
        if (isNear && !_wasNear)
        {
            AudioManager.Instance.PlaySound(SoundNames.Danger);
        }

        _wasNear = isNear;
        // Two seconds of threat reach 0.5, which clears in 0.6 s.
        _share = float.Clamp01(_share + Clock.Delta / (isNear ? GatherSeconds : -ClearSeconds));
        sky.Mix(_calm, _threatening, _share);
        wind.EmissionRate = _share * GustsPerSecond;
        _leaves?.EmissionRate = _share * LeavesPerSecond;
    }
}
