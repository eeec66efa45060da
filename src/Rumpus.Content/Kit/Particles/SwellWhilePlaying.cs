namespace Rumpus.Content;

/// <summary>Pops its object up to full size while an effect plays, and shrinks it away afterwards.</summary>
internal sealed class SwellWhilePlaying(ParticleEffect effect) : Component
{
    private const float Seconds = 0.16f;
    private const float Overshoot = 0.5f;

    private float _share;

    protected override void OnEnable() => Show(0);

    protected override void OnPresent()
    {
        if (float.MoveTowards(_share, effect.IsPlaying ? 1 : 0, FrameClock.FrameSeconds / Seconds) is var share && share != _share)
        {
            Show(share);
        }
    }

    private void Show(float share)
    {
        _share = share;
        Object.LocalScale = new Vector3(share + Overshoot * MathF.Sin(share * MathF.PI));
    }
}
