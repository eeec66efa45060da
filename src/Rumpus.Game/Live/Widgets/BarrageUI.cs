namespace Rumpus.Rules;

/// <summary>A bubble with a viewer's name, from which that viewer's gift flies to the widget.</summary>
public sealed class BarrageUI : Component
{
    public const string TemplateKey = "danmuBg";
    public const int LeavesIcon = 0;
    public const int HelmetIcon = 1;
    public const int SnowmanIcon = 3;

    private const float IconDelay = 0.3f;

    /// <summary>The scale that a bubble is shown at; its template turns the lettering round again.</summary>
    public static Vector3 Mirrored => new(-1, 1, 1);

    public required Label text_Name { get; init; }

    public required SceneObject luoye { get; init; }

    public required SceneObject toukui { get; init; }

    public required SceneObject snowman { get; init; }

    /// <summary>Which picture it shows.</summary>
    public int id { get; private set; }

    private (SceneObject Slot, int PoolId, string Key)? Icon => id switch
    {
        LeavesIcon => (luoye, PoolId.LeavesIcon, luoyeicon.TemplateKey),
        HelmetIcon => (toukui, PoolId.HelmetIcon, toukuiicon.TemplateKey),
        SnowmanIcon => (snowman, PoolId.SnowmanIcon, Rules.SnowmanIcon.TemplateKey),
        _ => null,
    };

    public void Init(string? name, int id)
    {
        text_Name.Text = name;
        this.id = id;
        Object.MoveToFront();
        if (Icon is var (slot, _, _))
        {
            (luoye.Active, toukui.Active, snowman.Active) = (slot == luoye, slot == toukui, slot == snowman);
        }

        this.After(IconDelay, LoadIcon);
    }

    public void LoadIcon()
    {
        if (Icon is var (slot, poolId, key))
        {
            DuroVirorAzuz.Instance.Find(poolId, key, slot, icon =>
            {
                icon.MoveToFront();
                icon.ResetLocal();
                icon.Require<FlyingIcon>().Init();
            });
        }
    }

    /// <summary>The bubble's animation ends with this.</summary>
    public void ResetBarrageUI() => DuroVirorAzuz.Instance.Recovery(PoolId.NameBubble, Object);
}
