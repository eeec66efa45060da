namespace Rumpus.Rules;

/// <summary>Fades out and goes to the start scene when an animal that has crossed the finish line steps in.</summary>
public sealed class EndZone : Component
{
    public required EndTrigger endTrigger;
    public required Image fader;

    /// <summary>The share of the remaining fade that is made in each frame.</summary>
    public float fadeSpeed;

    public bool initiatedLoad;
    public bool startFade;

    private const float DarkEnough = 0.95f;

    protected override void OnTriggerEnter(Collider other) => startFade |= other.Object.Layer == Layers.Player;

    protected override void OnFrame()
    {
        if (!startFade || !endTrigger.reachedTheEnd)
        {
            return;
        }

        fader.Color = fader.Color with { A = float.Lerp(fader.Color.A, 1, float.Clamp01(fadeSpeed)) };
        if (fader.Color.A > DarkEnough && !initiatedLoad)
        {
            (initiatedLoad, startFade) = (true, false);
            Scene.Load(SceneIndex.Start);
        }
    }
}
