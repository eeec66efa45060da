namespace Rumpus.Rules;

/// <summary>A name in a widget's scrolling list. It enters small and faint, is fullest in the middle, and fades out again.</summary>
public sealed class PlayerNameItem : Component
{
    private const float StepSeconds = 0.5f;

    public PlayPopsBase playPopsBase { get; set; } = null!;

    public required Label text { get; init; }

    public NameType NameType { get; private set; } = NameType.NULL;

    /// <param name="colorName">Such as "#FE6565".</param>
    public void Init(string? audienceName, string colorName) =>
        // A viewer's name is outside text: unescaped, a name holding tags would restyle or break the list's mark-up.
        text.Text = $"<color={colorName}>{Markup.Escape(audienceName ?? "")}</color>";

    public void StateSwitch()
    {
        NameType = NameType == NameType.NULL ? NameType.TypeOne : NameType + 1;
        var anchor = playPopsBase.rectTransformsList[(int)NameType + 1];
        var move = Object.TweenLocalPosition(Axis.Y, anchor.LocalPosition.Y, StepSeconds).WithEase(Ease.Linear);
        switch (NameType)
        {
            case NameType.TypeOne:
                TypeOne();
                move.OnComplete(() => playPopsBase.isEndMove = true);
                break;
            case NameType.TypeTwo or NameType.TypeFour:
                TypeTwo();
                break;
            case NameType.TypeThree:
                TypeThree();
                break;
            case NameType.TypeFive:
                TypeOne();
                break;
            default:
                move.OnComplete(() => DuroVirorAzuz.Instance.Recovery(PoolId.PlayerNameItem, Object));
                break;
        }
    }

    public void TypeOne() => Become(new Vector3(0.39f, 0.39f, 1), 105 / 255f);

    public void TypeTwo() => Become(new Vector3(0.462f, 0.462f, 1), 2 / 3f);

    public void TypeThree() => Become(new Vector3(0.53205f, 0.53205f, 1.0641f), 1);

    private void Become(Vector3 scale, float alpha)
    {
        Object.TweenScale(scale, StepSeconds).WithEase(Ease.Linear);
        Tweens.Value(this, text.Alpha, alpha, StepSeconds, value => text.Alpha = value).WithEase(Ease.Linear);
    }
}
