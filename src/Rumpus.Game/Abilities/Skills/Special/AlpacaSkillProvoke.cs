namespace Rumpus.Rules;

/// <summary>Three shoves, one after another, at everyone near the alpaca whose bearing from the middle of the world is close to its own.</summary>
public sealed class AlpacaSkillProvoke(CharacterControl control, SkillDatas row, string playerId) : AnimalSkill(control, row, playerId)
{
    private const int Shoves = 3;
    private const float HalfCone = 60;

    protected override void Act()
    {
        for (var i = 1; i <= Shoves; i++)
        {
            characterControl.After(i * skillDatas.Duration, ShoveAhead);
        }
    }

    private void ShoveAhead()
    {
        Log.Info("羊驼技能");
        var own = Model.CharacterCollider.Position;
        OthersInReach().FindAll(other => Vector3.Angle(own, other.CharacterObj.CharacterCollider.Position) < HalfCone).ForEach(Shove);
    }
}
