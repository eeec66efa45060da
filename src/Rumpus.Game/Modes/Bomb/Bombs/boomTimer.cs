namespace Rumpus.Rules;

/// <summary>The countdown over a holder's head.</summary>
public sealed class boomTimer : Component
{
    private const float RedBelowSeconds = 5;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.25f;
    private const float FarthestDistance = 50;

    public required Widget m_RectTransform { get; init; }

    public required Label time_Text { get; init; }

    public required Image tiem_Image { get; init; }

    /// <summary>Shown while the character is barred from passing.</summary>
    public required SceneObject Imag_Marker { get; init; }

    /// <summary>Shown while the character holds a bomb.</summary>
    public required SceneObject BombRoot { get; init; }

    /// <summary>The part that pulses.</summary>
    public required SceneObject m_BombRoot { get; init; }

    /// <param name="time">Milliseconds of fuse left.</param>
    /// <remarks>"寄" never equals the number, so once the fuse has run out the pulse starts again every frame.</remarks>
    public void UpadateUI(float time, float grandMaster, float currentTime)
    {
        time_Text.Color = time / 1000 > RedBelowSeconds ? Color.White : Color.Hex(0xFF3B30);
        var whole = $"{(int)time / 1000}";
        if (time_Text.Text != whole)
        {
            m_BombRoot.TweenScale(PulseScale, PulseSeconds).WithEase(Ease.OutBack)
                .OnComplete(() => m_BombRoot.TweenScale(1, PulseSeconds).WithEase(Ease.OutBack));
        }

        time_Text.Text = time / 1000 > 0 ? whole : "寄";
    }

    /// <summary>One step toward being smaller the farther <paramref name="point"/> is from the local player.</summary>
    public void NearBigFarSmall(Vector3 point)
    {
        if (CharacterManager.Instance.Local?.CharacterObj is { } model)
        {
            var size = 1 - Vector3.Distance(model.BombUIPos.Position, point) / FarthestDistance;
            var shown = m_RectTransform.Object;
            shown.LocalScale = Vector3.LerpClamped(shown.LocalScale, new Vector3(size, size, 0), Clock.Delta);
        }
    }
}
