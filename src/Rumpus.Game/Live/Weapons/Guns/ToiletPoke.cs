namespace Rumpus.Rules;

/// <summary>The plunger gun. It is ready at once and never runs out, but its plungers only bump.</summary>
public sealed class ToiletPoke : GunGameScenePropsBase
{
    private const int Force = 2000;
    private const float FlightSeconds = 0.5f;
    private const float ReloadSeconds = 1;

    /// <summary>The plunger in the barrel.</summary>
    public required SceneObject mtc_Obj { get; init; }

    protected override WeaponKind Kind => WeaponKind.Plunger;

    /// <summary>Its spin and its glow on the ground go on.</summary>
    public override void PickUp(string name)
    {
        // A fall that went on would leave one caught in the air hanging a metre over the hand.
        gun_Transform.KillTweens();
        AttachTo(name, static model => model.ToiletPokePos_Transform);
        HandOver(name);
        gun_Transform.TweenLocalPosition(Vector3.Zero, FlightSeconds).WithEase(Ease.Linear)
            .OnComplete(() => gun_Transform.LocalRotation = Quaternion.Identity);
    }

    public override void Shoot()
    {
        mtc_Obj.Active = false;
        Fire(Force, isLevel: false, _ => this.After(ReloadSeconds, () => mtc_Obj.Active = true));
    }

    public override void OnReset()
    {
        this.CancelCalls();
        mtc_Obj.Active = true;
        base.OnReset();
    }
}
