namespace Rumpus.Rules;

/// <summary>A base for prop states: one user, one row, and the prop item that tells the other clients.</summary>
public abstract class PropEffect(CharacterControl characterControl, PropsData propsData) : PropState
{
    public readonly CharacterControl characterControl = characterControl;
    public readonly PropsData propsData = propsData;

    /// <summary>Seconds left.</summary>
    public float continueTime;

    public bool IsActive { get; protected set; }

    public abstract void onEnter(string skill);

    public abstract void onEnter(int skillId);

    public virtual void onUpdate() { }

    public virtual void onExit() { }

    /// <summary>Sends the prop item; the other clients enter the same prop with <paramref name="argument"/>.</summary>
    protected static void SendUse(int propId, string argument = "") =>
        Ravex.Current?.UseSkillSendFrame(FrameCode.PropFrame, FormattableString.Invariant($"{propId},{argument}"));

    protected void LogLoaded() => Log.Info($"玩家名：{characterControl.Character.CharacterData.PreName}，装载道具：{propsData.propsName}");
}
