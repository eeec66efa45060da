/*
 * Swaps a button's sprite on pointer events and plays its animations and sounds. Enter and exit
 * change the sprite at once but start an animation only when neither of the two is still running.
 * Sounds share one audio source and never interrupt each other.
 */
namespace Rumpus.Rules;

/// <summary>A button that lights up, wiggles and chirps under the pointer.</summary>
public sealed class Buttons_animation : Component, IHoverHandler, IPressHandler
{
    public required Sprite normal { get; init; }

    public required Sprite hover { get; init; }

    public required Image sourceImg { get; init; }

    public required Animator thisAnimator { get; init; }

    public required string idleAnimation { get; init; }

    public required string hoverAnimation { get; init; }

    public required AudioSource audioSource { get; init; }

    public required string hoverSound { get; init; }

    public required string popSound { get; init; }

    /// <summary>The animator layer whose state the hover reads. An animator plays one layer, layer 0; any other has no state.</summary>
    public int animLayer { get; init; }

    private string StateOnLayer => animLayer == 0 ? thisAnimator.State : "";

    /// <summary>
    /// True until the hover or idle animation has played through once. A finished one, or any other
    /// state, lets a new animation start.
    /// </summary>
    private bool IsMoving => (StateOnLayer == hoverAnimation || StateOnLayer == idleAnimation) && thisAnimator.NormalizedTime < 1;

    public void OnPointerEnter(PointerEvent pointer)
    {
        sourceImg.Sprite = hover;
        // A pointer that returns in mid-animation changes only the sprite, which avoids restarts
        // and repeated chirps at the button's edge.
        if (!IsMoving)
        {
            thisAnimator.Play(hoverAnimation, 0);
            Sound(hoverSound);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        sourceImg.Sprite = normal;
        if (!IsMoving)
        {
            thisAnimator.Play(idleAnimation, 0);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        sourceImg.Sprite = normal;
        Sound(popSound);
    }

    private void Sound(string name)
    {
        // The sound already playing wins: a click during the hover sound gets no pop.
        if (!audioSource.IsPlaying)
        {
            AudioManager.Instance.PlaySound(name, audioSource);
        }
    }
}
