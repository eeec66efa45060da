namespace Rumpus.Rules;

/// <summary>A kind whose text is the rotation of a dashing body.</summary>
public abstract class HeadingBuff : Buff
{
    protected Quaternion Heading { get; private set; }

    public override bool TryRead(string text)
    {
        if (CharacterManager.GetVec4ByString(text) is not { } rotation || !float.IsNormal(rotation.LengthSquared()))
        {
            return false;
        }

        Heading = Quaternion.Normalize(rotation);
        return true;
    }
}
