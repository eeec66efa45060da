using System.Globalization;

namespace Rumpus.Rules;

// A buff is applied once on every client: at once where its cause was computed, and from its item everywhere else.
public partial class CharacterControl
{
    public List<Buff> buffList { get; } = [];

    /// <summary>The speed factor that the body goes back to when a buff has ended.</summary>
    public virtual float UsualSpeed => 1;

    public bool IsRooted => IsBuffToId(BuffId.Rooted);

    /// <summary>Applies a buff to this character here, and has every other client apply it.</summary>
    public virtual void SendAddBuffFrame(int id, CharacterControl ExertCharacterControl, string BuffString)
    {
        AddBuff(id, ExertCharacterControl, BuffString);
        Wrapper?.UseSkillSendFrame(FrameCode.BuffFrame, $"{id}|{PlayerId}|{ExertCharacterControl.PlayerId}|{BuffString}");
    }

    /// <summary>Applies a buff to this character on this client only.</summary>
    public virtual void AddBuff(int id, CharacterControl ExertCharacterControl, string BuffString)
    {
        if (BuffSystem.Instance.AddBuff(id, this, ExertCharacterControl, BuffString) is { } buff)
        {
            buffList.Add(buff);
        }
    }

    /// <summary>Applies a received buff to the character that it names.</summary>
    public virtual void AddBuff(int id, string playerId, string ExertCharacterId, string BuffString)
    {
        var characters = Character.CharacterManager;
        if (characters.Find(ExertCharacterId)?.Control is { } exerter)
        {
            characters.Find(playerId)?.Control?.AddBuff(id, exerter, BuffString);
        }
    }

    public virtual bool IsBuffToId(int id)
    {
        foreach (var buff in buffList)
        {
            if (buff.data.id == id)
            {
                return true;
            }
        }

        return false;
    }

    public virtual void DelBuffToId(int id) => buffList.FindAll(buff => buff.data.id == id).ForEach(static buff => buff.Delete());

    public virtual void ClearBuff()
    {
        // Left listed, an ended root would still hold its animal on the podium, which clears everybody's buffs too.
        var ending = buffList.ToList();
        buffList.Clear();
        ending.ForEach(static buff => buff.Clear());
    }

    /// <summary>Called just before the model is destroyed.</summary>
    public virtual void Clear() => ClearBuff();

    private void ReceiveBuff(string text)
    {
        if (text.Split('|', 4) is [var row, var target, var exerter, var parameters]
            && int.TryParse(row, CultureInfo.InvariantCulture, out var id))
        {
            AddBuff(id, target, exerter, parameters);
        }
    }
}
