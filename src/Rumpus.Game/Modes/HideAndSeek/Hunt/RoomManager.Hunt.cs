using HuntingPlayerData = Rumpus.Rules.HideAndSeekRoomGameData.HuntingPlayerData;

namespace Rumpus.Rules;

// A hunt as every client plays it: the player's input is taken away, and the victims are shot one a second.
public sealed partial class RoomManager
{
    private const float FirstShotSeconds = 1.2f;

    /// <summary>Whether the local player is among those who are shot.</summary>
    public static bool isHunting(List<HuntingPlayerData> victims)
    {
        Log.Info($"死亡人数：{victims.Count}");
        return victims.Exists(static victim => !victim.immune && victim.playerId == Ravex.OwnId);
    }

    private void onHunting(List<HuntingPlayerData> victims)
    {
        // A client still loading into a rejoined match has no room yet: begun, the hunt would never end and leave input frozen.
        if (Room is not HideAndSeekRoom room)
        {
            return;
        }

        Log.Info("猎杀时刻");
        AllowInput(false, HideAndSeekHint.Hunt);

        // Counting as dead keeps a survivor still, too.
        var local = CharacterManager.Instance.Local;
        var stateBefore = local?.State ?? CharacterState.Death;
        local?.State = CharacterState.Death;

        foreach (var (turn, victim) in victims.Index().Where(static entry => !entry.Item.immune))
        {
            Match.After(turn + FirstShotSeconds, () => Shoot(room, victim.playerId));
        }

        Match.After(victims.Count + FirstShotSeconds, () => EndHunt(room, victims, stateBefore));
        room.cameraControl.onHunting(victims);
    }

    private void Shoot(HideAndSeekRoom room, string victimId)
    {
        if (victimId == SquirrelNPC.Id)
        {
            room.squirrel?.OnSquirrelDeath();
            AudioManager.Instance.PlaySound("gun");
        }
        else
        {
            // On a client that has fallen behind, the revival can overtake the shot, and no second one would come.
            if (CharacterManager.Instance.Find(victimId) is { State: CharacterState.Death } victim)
            {
                victim.Death();
            }

            AudioManager.Instance.PlaySound("gun");
            Panel_play?.SetTips(victimId);
        }

        room.lockOn.OnPlayGun(victimId);
    }

    private void EndHunt(HideAndSeekRoom room, List<HuntingPlayerData> victims, CharacterState stateBefore)
    {
        room.ResurgenceCamera();
        Panel_play?.Red_Panel_Open(false);
        AllowInput(true, HideAndSeekHint.AfterHunt);
        isHunting(victims);
        room.SweepTuftsAway();

        // Made Idle, a player who was dead before the hunt would count as alive here until the server revives him.
        if (stateBefore != CharacterState.Death && CharacterManager.Instance.Local is { } survivor)
        {
            survivor.State = CharacterState.Idle;

            // A stun that ran out meanwhile found nobody alive to wake.
            if (stateBefore == CharacterState.Giddy)
            {
                survivor.unGiddy();
            }
        }

        room.OnHuningOver();
    }

    private void AllowInput(bool isAllowed, int hint)
    {
        GameData?.cannotDo = !isAllowed;
        Hints.Hold(hint);
        Panel_play?.BottomSkill_Panel.skill_A.button.Enabled = isAllowed;
        if (isAllowed)
        {
            Panel_play?.AddEventListener();
        }
        else
        {
            Panel_play?.RemoveEventListener();
        }
    }
}
