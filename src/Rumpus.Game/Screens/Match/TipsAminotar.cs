namespace Rumpus.Rules;

/// <summary>Lets an animation on the match display report its end.</summary>
public sealed class TipsAminotar : Component
{
    public void StopAminotar() => Object.GetInParents<Panel_play>()?.StopAnimator();
}
