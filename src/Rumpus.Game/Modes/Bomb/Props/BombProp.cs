namespace Rumpus.Rules;

/// <summary>A prop that works on the match's bombs, with a glow on its user.</summary>
public abstract class BombProp(CharacterControl user, PropsData row, BombRoomData bombs) : PropEffect(user, row)
{
    protected BombRoomData Bombs { get; } = bombs;

    public override void onEnter(string skill)
    {
        var model = characterControl.CharacterObj;
        model.room?.ParticleSystemControl.OnPlay("110_buff1", model.Chicken_Ragdoll_Transform);
    }

    public override void onEnter(int skillId)
    {
        SendUse(skillId);
        onEnter("");
    }
}
