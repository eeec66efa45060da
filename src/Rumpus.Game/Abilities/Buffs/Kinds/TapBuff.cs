namespace Rumpus.Rules;

/// <summary>A light knock-back the way the exerter faces. A charging target stands firm.</summary>
public class TapBuff : Buff
{
    private Vector3 _point;

    public override bool TryRead(string text)
    {
        var point = CharacterManager.GetVec3ByString(text);
        _point = point ?? default;
        return point is not null;
    }

    public override void OnTake()
    {
        if (CharacterControl.Character.State != CharacterState.Gather)
        {
            CharacterControl.onTap(ExertCharacterControl.Body.ragdollPlayer.Rotation, _point);
        }
    }
}
