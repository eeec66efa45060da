namespace Rumpus.Rules;

// Freezes and electric shocks.
public partial class CharacterControl
{
    public const int GunShock = 1;
    public const int LaserShock = 0;
    public const float ShockSeconds = 2;
    public const string IceBlock = "hit_bd";

    private const string GunSparks = "dianji";
    private const string LaserSparks = "dianji_zi";

    private bool _isFrozen;
    private Scheduled? _shockEnd;

    /// <summary>What the animal wears over its coat during a shock.</summary>
    public Material? materials { get; private set; }

    /// <summary>What it wore over its coat before; null for nothing.</summary>
    public Material? materialsTemp { get; private set; }

    public void BeFrozen()
    {
        if (CharacterObj is null)
        {
            return;
        }

        ShowFrozen(true);
        Body.isTrg = true;
        Body.useControls = false;
        Body.physicsBody.IsKinematic = true;
        Effects.OnPlayEff(IceBlock);
        AllowInput(false);
        if (IsLocal)
        {
            Character.onMoveEnd();
        }
    }

    public void ResetBeFrozen()
    {
        ShowFrozen(false);
        GiveBodyBack();
        Effects.OnStopEff(IceBlock);
        AllowInput(true);
    }

    /// <summary>Does nothing to a body that is already held: flying, rooted, frozen or shocked.</summary>
    public void BeElectrified(int index)
    {
        // A second shock while one runs, its hold let go meanwhile, would save the electric look as the coat and keep it after both.
        if (Body.isTrg || _shockEnd is not null)
        {
            return;
        }

        Body.isTrg = true;
        Body.useControls = false;
        Body.physicsBody.IsKinematic = true;
        var sparks = index == GunShock ? GunSparks : LaserSparks;
        Animator.SetTrigger("chudian");
        Effects.OnPlayEff(sparks);
        AudioManager.Instance.PlaySound("chudian");
        AllowInput(false);
        AddBuff(BuffId.Rooted, this, "");

        materials = index == GunShock ? Game.Instance.electricity_mat : Game.Instance.electricity_mat2;
        Effects.OnPlayEff(sparks);
        materialsTemp = CharacterObj.SkinnedMeshRenderer.Overlay;
        CharacterObj.SkinnedMeshRenderer.Overlay = materials;
        _shockEnd = this.After(ShockSeconds, ResetBeElectrified);
    }

    /// <summary>Ends a running shock, and does nothing without one.</summary>
    public void ResetBeElectrified()
    {
        // Without a shock there is no coat saved to put back: the mesh would lose its own overlay.
        if (_shockEnd is null)
        {
            return;
        }

        _shockEnd.Cancel();
        _shockEnd = null;
        Effects.OnStopEff(GunSparks);
        Effects.OnStopEff(LaserSparks);
        CharacterObj.SkinnedMeshRenderer.Overlay = materialsTemp;
        AllowInput(true);
        GiveBodyBack();
    }

    private void GiveBodyBack()
    {
        ReleaseBody();

        // A freeze or a shock took the controls away: left off, the animal could not walk until its next knock-back ended.
        if (!Body.isTrg)
        {
            Body.useControls |= IsMine || Character.IsAi;
        }
    }

    /// <summary>Takes the local player's stick and attack buttons away, or gives them back unless he is frozen.</summary>
    internal void AllowInput(bool isAllowed)
    {
        // A shock that ends during a freeze would give a frozen player his stick and attacks back.
        if (OwnDisplay is not { } display || (isAllowed && _isFrozen))
        {
            return;
        }

        display.BottomSkill_Panel.SetAttacksEnabled(isAllowed);
        if (isAllowed)
        {
            display.AddEventListener();
        }
        else
        {
            display.RemoveEventListener();
        }
    }

    private void ShowFrozen(bool isFrozen)
    {
        _isFrozen = isFrozen;
        Body.ragdollMode = isFrozen;
        Body.cooledDown = !isFrozen;
        Body.physicsBody.Constraints = isFrozen ? BodyConstraints.FreezeAll : BodyConstraints.None;
        CharacterObj.root1.Active = !isFrozen;
    }
}
