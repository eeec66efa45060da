namespace Rumpus.Rules;

/// <summary>
/// A timed effect on one character. It takes at once and then once every interval, and ends one interval after its last take.
/// Without overrides it is a marker that others ask for by id.
/// </summary>
public class Buff : Component
{
    public BuffData data = null!;

    /// <summary>Takes done so far.</summary>
    public int num;

    /// <summary>The target.</summary>
    public CharacterControl CharacterControl = null!;

    /// <summary>Who caused the buff; the target itself for one that is self-applied.</summary>
    public CharacterControl ExertCharacterControl = null!;
    public string BuffString = "";

    private bool _isOver;

    /// <summary>The buff's own pace, for a kind that reads it from its text; otherwise the row's holds.</summary>
    protected (float Interval, int Takes)? Pace { get; set; }

    /// <summary>Takes in the parameter text before <see cref="Init"/>. It may come from another client: false refuses the buff.</summary>
    public virtual bool TryRead(string text) => true;

    public virtual void Init(BuffData data, CharacterControl CharacterControl, CharacterControl ExertCharacterControl, string BuffString)
    {
        (this.data, this.CharacterControl, this.ExertCharacterControl, this.BuffString) =
            (data, CharacterControl, ExertCharacterControl, BuffString);
        num = 0;
        StartSequence(MyUpdate());
    }

    public virtual IEnumerable<Wait> MyUpdate()
    {
        var (interval, takes) = Pace ?? (data.Time, data.num);
        OnSetBuff();
        do
        {
            OnTake();
            yield return Wait.Seconds(interval);
        }
        while (++num != takes);

        Delete();
    }

    public virtual void OnTake() { }

    public virtual void OnSetBuff()
    {
        if (data.buff_eff != "")
        {
            var exerter = ExertCharacterControl.CharacterObj;
            exerter.room?.ParticleSystemControl.OnPlay(data.buff_eff, exerter.shot_point);
        }
    }

    public virtual void onTrigger() { }

    /// <summary>Ends the buff and takes it out of its target's list.</summary>
    public virtual void Delete()
    {
        Clear();
        CharacterControl.buffList.Remove(this);
    }

    /// <summary>Undoes what the takes did.</summary>
    public virtual void onDelete() { }

    /// <summary>Ends the buff and leaves its target's list to the caller.</summary>
    public virtual void Clear()
    {
        // Cleared but still listed, a buff can be deleted later: its undo would run twice, a speed change taken back twice.
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        onDelete();
        StopAllSequences();
        Destroy();
    }
}
