namespace Rumpus.Rules;

/// <summary>A character in a bomb match: it passes its bomb on, may wear a shield, and is sooty while dead.</summary>
public sealed partial class BombControl : CharacterControl
{
    private const float HolderSpeed = 1.3f;

    /// <summary>A helmet takes the next blast.</summary>
    public bool Shield { get; set; }

    public float AddRangeBomb_f { get; set; }

    private BombRoomData Bombs => (BombRoomData)gameData;

    public static BombControl? Of(string playerId) => CharacterManager.Instance.Find(playerId)?.Control as BombControl;

    public override void InitCharacterObj(CharacterObj model)
    {
        base.InitCharacterObj(model);
        BombStats = false;
        model.ShowRunEffect(RunEffect.Sand);
        model.m_boomTimer.m_BombRoot.Active = true;
    }

    public override void InitSkill()
    {
        base.InitSkill();
        AddSkill(DataManager.Instance.NewSkillDataDictionary[RoomTypes.Bomb][SkillId.BombWeapon]);
        OwnDisplay?.BottomSkill_Panel.skill_A.Init(CharacterObj.skillDatas[AttackRow]);
    }

    public override void Clear()
    {
        base.Clear();
        // The room has no object under a record whose bomb is still on its way in, and the lookup would throw.
        // Only the local player's own control: each control's reset would queue the same bomb in the pool again, and it would be handed out twice.
        if (IsLocal)
        {
            BombRoom.Current?.bombDictionary.GetValueOrDefault(Bombs.GetToPlayerFromBombIndex(PlayerId))?.AddPool();
        }
    }

    public override void onDeath()
    {
        base.onDeath();
        CharacterObj.animation.Play("change_black", 0);
        HoldHint(BombHint.Dead);
    }

    public override void onResurrection()
    {
        base.onResurrection();
        CharacterObj.animation.Play("change_normal", 0);
        HoldHint(BombHint.Plain);
    }

    public override void OnGetWeapon(GameScenePropsBase weapon)
    {
        base.OnGetWeapon(weapon);
        ShowHint(BombHint.Weapon);
    }

    public override void onDeleteWeapon()
    {
        base.onDeleteWeapon();
        ShowHint(BombHint.Plain);
    }

    public override void OnChangeSkillBtn()
    {
        base.OnChangeSkillBtn();
        ShowHint(BombHint.Plain);
    }

    /// <summary>Sets every character's speed, not only this one's: a holder runs faster.</summary>
    public void CharacterAccelerate()
    {
        foreach (var character in Character.CharacterManager.characterDictionary.Values)
        {
            character.Control?.Body.characterSpeedMag = Bombs.IsPlayerBomb(character.Id) ? HolderSpeed : 1;
        }
    }

    /// <summary>Lets the helmet, if there is one, take a blow and fall off.</summary>
    /// <returns>Whether there was one.</returns>
    public bool UseShield()
    {
        if (!Shield)
        {
            return false;
        }

        Shield = false;
        InteractivePropsManager.Instance.SaucepanDic.GetValueOrDefault(CharacterObj.SaucepanID)?.PlayDuration(this);
        return true;
    }

    public void AddRangeBomb()
    {
        AddRangeBomb_f = Rng.Range(0, 100);
        SendAddBuffFrame(BuffId.AddBomb, this, $"{AddRangeBomb_f}");
        HoldHint(BombHint.Bomb);
        this.After(1, Add_bomb);
    }

    /// <summary>Walks the characters and gives none of them a bomb: only the server hands bombs out.</summary>
    public void Add_bomb()
    {
        foreach (var character in CharacterManager.Instance.characterDictionary.Values)
        {
            _ = character;
        }
    }

    private void HoldHint(int hint)
    {
        if (IsLocal)
        {
            Hints.Hold(hint);
        }
    }

    private void ShowHint(int hint)
    {
        if (IsLocal)
        {
            Hints.Show(hint);
        }
    }
}
