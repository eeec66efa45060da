namespace Rumpus.Rules;

/// <summary>Sends its user's bomb to someone chosen at random.</summary>
public sealed class BombPropTransform(CharacterControl user, PropsData row, BombRoomData bombs) : BombProp(user, row, bombs)
{
    public override void onEnter(int skillId)
    {
        base.onEnter(skillId);
        var takers = characterControl.Others().OfType<BombControl>().Where(Bombs.CanChuanBomb).ToList();
        // The live record, not the first: a helmet survivor's spent one comes first.
        if (takers.Count > 0 && Bombs.LiveBombOf(characterControl.PlayerId) is { } record)
        {
            ((BombControl)characterControl).onchuan_bomb(record.index, Rng.Pick(takers).PlayerId);
        }
        else
        {
            Log.Info("转移装置失败");
        }
    }
}
