namespace Rumpus.Rules;

/// <summary>One use of a prop by one character. <see cref="PropKinds"/> makes them and <see cref="PropRunner"/> runs them.</summary>
public interface PropState
{
    /// <summary>True while a prop with a lasting effect wants updates; such a prop calls its own <see cref="onExit"/>.</summary>
    bool IsActive => false;

    /// <summary>Replays a use from another client, with the argument of its prop item.</summary>
    void onEnter(string skill);

    /// <summary>The use on the user's own client.</summary>
    void onEnter(int skillId);

    void onUpdate();

    void onExit();
}
