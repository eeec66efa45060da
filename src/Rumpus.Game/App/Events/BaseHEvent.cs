using System.Collections;

namespace Rumpus.Rules;

/// <summary>The one kind of message that the parts of the game send each other.</summary>
public sealed class BaseHEvent(BaseHEventType type, Hashtable? args, object? sender)
{
    private Hashtable? m_arguments = args ?? [];
    private BaseHEventType m_type = type;
    private object? m_Sender = sender;

    public BaseHEvent(BaseHEventType type, object? sender = null)
        : this(type, null, sender)
    {
    }

    /// <summary>The argument table. Anything but a plain hash table is stored as none.</summary>
    public IDictionary? Params
    {
        get => m_arguments;
        set => m_arguments = value as Hashtable;
    }

    public BaseHEventType Type
    {
        get => m_type;
        set => m_type = value;
    }

    /// <summary>The payload; <see cref="BaseHEventType"/> says what each type carries.</summary>
    public object? Sender
    {
        get => m_Sender;
        set => m_Sender = value;
    }

    /// <summary>A copy that shares this event's sender and argument table.</summary>
    public BaseHEvent Clone() => new(m_type, m_arguments, m_Sender);

    public override string ToString() => $"{m_type}[{m_Sender ?? "null"}]";
}
