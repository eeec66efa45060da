namespace Rumpus.Content;

/// <summary>
/// While a rider's ball is hidden, shows the snow gathered so far: a small ball that he pushes along,
/// and that swells under him as he jumps on.
/// </summary>
internal sealed class GatheredSnow(SnowBall ball, MeshRenderer heap) : Component
{
    private const float SmallestSize = 0.35f;
    private const float LargestSize = 1.7f;
    private const float Reach = 0.45f;
    private const float MetresBetweenCrunches = 2.2f;

    private Vector3 _lastPosition;
    private float _degrees;
    private float _metresToCrunch;

    protected override void OnEnable() => (_lastPosition, heap.Enabled) = (Object.Position, false);

    protected override void OnPresent()
    {
        var metres = (Object.Position - _lastPosition).Flat.Length();
        _lastPosition = Object.Position;
        if (SnowBallControl.Of(ball.playerId) is not { Record: { } record } rider || SnowBallRoom.Current is not { } room)
        {
            return;
        }

        var isMounting = ball.grade > BallGrade.OnFoot;
        var isGathering = record.time > 0 && RoomManager.Instance.IsPlaying && rider.Character.State != CharacterState.Death;
        heap.Enabled = !ball.m_MeshRenderer.Enabled && (isMounting || isGathering);
        if (heap.Enabled)
        {
            var height = rider.CharacterObj.m_Transform_Animator.LocalPosition.Y;
            var mounted = isMounting ? float.Clamp01(height / record.diameter) : 0;
            var gathered = isMounting ? LargestSize : float.LerpClamped(SmallestSize, LargestSize, record.time / room.heapSnowBallTime);
            Place(float.Lerp(gathered, record.diameter, mounted), (Reach + gathered / 2) * (1 - mounted), metres);
        }

        if (rider is { IsLocal: true, Character.State: CharacterState.Move } && (_metresToCrunch -= metres) < 0)
        {
            _metresToCrunch = MetresBetweenCrunches;
            AudioManager.Instance.PlaySound(SoundNames.SnowCrunch);
        }
    }

    // In the frame of the ball's object, which is as large as the ball will be.
    private void Place(float size, float ahead, float rolledMetres)
    {
        var scale = Object.LocalScale.X;
        _degrees = (_degrees + 360 * rolledMetres / (MathF.PI * Math.Max(size, 1))) % 360;
        heap.Object.LocalScale = new Vector3(size / scale);
        heap.Object.LocalPosition = new Vector3(0, size / 2 / scale - 0.5f, ahead / scale);
        heap.Object.LocalEuler = new Vector3(_degrees, 0, 0);
    }
}
