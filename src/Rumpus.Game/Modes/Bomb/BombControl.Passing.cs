using System.Globalization;

namespace Rumpus.Rules;

// The client that drives the holder decides a pass, applies it at once and relays it. The server never confirms it.
public sealed partial class BombControl
{
    private const float BarredSeconds = 1.5f;

    /// <summary>Has just passed a bomb on, and may for a moment neither pass nor receive one.</summary>
    public bool BombStats { get; private set; }

    public override void onColliderEnter(Collider other)
    {
        if (Character.State != CharacterState.Thump && Of(other.Object.Name) is { Character.State: not CharacterState.Thump } target)
        {
            TryPass(target);
        }
    }

    public override void onStrike(SkillName skillName, CharacterControl CharacterControl)
    {
        base.onStrike(skillName, CharacterControl);
        var isCollision = skillName is SkillName.AnotherGrassSkillThump or SkillName.Defense;
        var isLightStrike = skillName == SkillName.AnotherGrassSkillTouch;
        if (isLightStrike)
        {
            Log.Info("轻攻击传递");
        }

        // A strike's buff takes on every client; if each of them passed, a late one could take a bomb from its next holder.
        var passes = isLightStrike || (isCollision && CharacterControl.Character.State != CharacterState.Thump);
        if (passes && IsMine && CharacterControl is BombControl target)
        {
            TryPass(target);
        }
    }

    public override void onSendFrame(string FramesString, bool isFrame) => Chuan_SendFrame(FramesString);

    /// <summary>Passes this character's bomb, with no questions asked.</summary>
    public void newNormalMode(string name)
    {
        if (Bombs.LiveBombOf(PlayerId) is { } record)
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

    /// <summary>Applies a pass item. One that is late or unreadable has no effect.</summary>
    public void Chuan_SendFrame(string text)
    {
        if (text.Split(',') is not [var number, var targetId, ..]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out var index)
            || Bombs.bombDictionary.GetValueOrDefault(index) is not { IsLive: true } record
            || Of(record.playerId) is not { } holder
            || Of(targetId) is not { } target
            || holder == target)
        {
            return;
        }

        StartSequence(RestBombStats(holder));
        holder.ShowFreeHands();
        target.HoldHint(BombHint.Bomb);
        BombRoom.Current?.Chuan_bomb(index, targetId);
    }

    private static IEnumerable<Wait> RestBombStats(BombControl control)
    {
        control.BombStats = control.CharacterObj.m_boomTimer.Imag_Marker.Active = true;
        yield return Wait.Seconds(BarredSeconds);
        control.BombStats = control.CharacterObj.m_boomTimer.Imag_Marker.Active = false;
    }

    private void TryPass(BombControl target)
    {
        if (BombRoom.Current is not { isNoPrepare: true } || Bombs.LiveBombOf(PlayerId) is not { } record)
        {
            return;
        }

        if (record.bombDelay)
        {
            Log.Info("上传炸弹爆炸信息，无法传递");
        }
        else if (BombStats)
        {
            Log.Info("没法传炸弹");
        }
        else if (!target.BombStats
            && !target.Character.IsImmune()
            && target.Character.State != CharacterState.Death
            && !Bombs.IsPlayerBomb(target.PlayerId))
        {
            newNormalMode(target.PlayerId);
        }
    }
}
