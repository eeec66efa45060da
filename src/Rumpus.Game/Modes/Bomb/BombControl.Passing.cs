using System.Globalization;

namespace Rumpus.Rules;

// The client that drives the holder decides a pass, applies it at once and relays it. The server never confirms it.
public sealed partial class BombControl
{
    private const float BarredSeconds = 1.5f;
    private const string NoPass = "没法传炸弹";

    /// <summary>Has just passed a bomb on, and may for a moment neither pass nor receive one.</summary>
    public bool BombStats { get; private set; }

    public override void onColliderEnter(Collider other)
    {
        if (BombStats)
        {
            Log.Info(NoPass);
            return;
        }

        if (Of(other.Object.Name) is not { } target
            || target.BombStats
            || target.Character.IsImmune()
            || BombRoom.Current is not { isNoPrepare: true }
            || target.Character.State is CharacterState.Death or CharacterState.Thump
            || Character.State == CharacterState.Thump)
        {
            return;
        }

        if (OwnRecord is { bombDelay: false } && !Bombs.IsPlayerBomb(target.PlayerId))
        {
            newNormalMode(target.PlayerId);
        }
    }

    public override void onStrike(SkillName skillName, CharacterControl CharacterControl)
    {
        base.onStrike(skillName, CharacterControl);
        if (skillName == SkillName.AnotherGrassSkillTouch)
        {
            Log.Info("轻攻击传递");
        }

        // A strike's buff takes on every client; if each of them passed, a late one could take a bomb from its next holder.
        if (!IsMine || CharacterControl is not BombControl target)
        {
            return;
        }

        switch (skillName)
        {
            case SkillName.AnotherGrassSkillThump or SkillName.Defense:
                PassByBlow(target);
                break;
            case SkillName.AnotherGrassSkillTouch:
                PassByTap(target);
                break;
        }
    }

    public override void onSendFrame(string FramesString, bool isFrame) => Chuan_SendFrame(FramesString);

    /// <summary>Passes this character's bomb, with no questions asked.</summary>
    public void newNormalMode(string name)
    {
        if (OwnRecord is { } record)
        {
            onchuan_bomb(record.index, name);
            gameData.counterattackNum += IsLocal ? 1 : 0;
        }
    }

    /// <summary>Passes the local player's bomb.</summary>
    public static void NormalMode(string name)
    {
        Of(Ravex.OwnId)?.newNormalMode(name);
        Log.Info("我传递炸弹");
    }

    public void onchuan_bomb(int bombIndex, string playerId) => SendFrame($"{bombIndex},{playerId}");

    /// <summary>Applies a pass item, on every client.</summary>
    public void Chuan_SendFrame(string text)
    {
        // A relayed item is outside input: one without both parts, or with an index that is not a number, would throw.
        if (text.Split(',') is not [var number, var targetId, ..]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out var index)
            || Bombs.bombDictionary.GetValueOrDefault(index) is not { } record)
        {
            return;
        }

        // The server ignores a pass to someone who is not in the match; here the bomb would be left with nobody to report.
        if (CharacterManager.Instance.Find(targetId) is null)
        {
            return;
        }

        // A holder with no character here ("0" once the bomb has killed him) has no control to bar, and would throw.
        if (Of(record.playerId) is { } holder)
        {
            StartSequence(RestBombStats(holder));
        }

        if (record.playerId == Ravex.OwnId)
        {
            Hints.Hold(BombHint.Plain);
            Hints.Show(currentArms is null ? BombHint.Plain : BombHint.Weapon);
        }

        if (targetId == Ravex.OwnId)
        {
            Hints.Hold(BombHint.Bomb);
        }

        BombRoom.Current?.Chuan_bomb(index, targetId);
    }

    private static IEnumerable<Wait> RestBombStats(BombControl control)
    {
        control.BombStats = control.CharacterObj.m_boomTimer.Imag_Marker.Active = true;
        yield return Wait.Seconds(BarredSeconds);
        control.BombStats = control.CharacterObj.m_boomTimer.Imag_Marker.Active = false;
    }

    // The first record is a helmet survivor's spent one, and would bar him from ever passing a later bomb.
    private BombRoomData.bomb? OwnRecord => Bombs.LiveBombOf(PlayerId);

    private void PassByBlow(BombControl target)
    {
        if (BombRoom.Current is not { isNoPrepare: true }
            || target.Character.State is CharacterState.Death or CharacterState.Thump
            || OwnRecord is not { } record)
        {
            return;
        }

        if (record.bombDelay)
        {
            Log.Info("上传炸弹爆炸信息，无法传递");
            return;
        }

        if (Bombs.IsPlayerBomb(target.PlayerId))
        {
            return;
        }

        if (BombStats)
        {
            Log.Info(NoPass);
            return;
        }

        if (!target.BombStats && !target.Character.IsImmune())
        {
            newNormalMode(target.PlayerId);
        }
    }

    private void PassByTap(BombControl target)
    {
        if (BombRoom.Current is not { isNoPrepare: true }
            || target.Character.State == CharacterState.Death
            || OwnRecord is not { bombDelay: false }
            || Bombs.IsPlayerBomb(target.PlayerId)
            || target.Character.IsImmune())
        {
            return;
        }

        if (BombStats)
        {
            Log.Info(NoPass);
            return;
        }

        if (!target.BombStats)
        {
            newNormalMode(target.PlayerId);
        }
    }
}
