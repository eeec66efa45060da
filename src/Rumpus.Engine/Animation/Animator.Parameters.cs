namespace Rumpus.Engine;

// Parameters, and the transitions that they drive. Floats, integers and flags are all numbers by name.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, Transition> _triggers = [];
    private readonly List<Transition> _raised = [];
    private readonly List<(Transition Transition, Func<Animator, bool> Condition)> _rules = [];

    public Animator AddParameters(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            _parameters.TryAdd(name, 0);
        }

        return this;
    }

    /// <summary>Makes a trigger start a state. One raised in a state that <paramref name="from"/> does not list is dropped.</summary>
    /// <param name="from">Null for any state.</param>
    public Animator AddTrigger(string trigger, string to, float fade = 0.08f, string[]? from = null)
    {
        _triggers.Add(trigger, new Transition(to, fade, from));
        return this;
    }

    /// <summary>Goes to a state while a condition holds. Triggers come first, then the first of these rules that holds.</summary>
    /// <param name="from">Null for any state.</param>
    public Animator AddTransition(string to, Func<Animator, bool> when, float fade = 0.12f, string[]? from = null)
    {
        _rules.Add((new Transition(to, fade, from), when));
        return this;
    }

    public float GetFloat(string name) => IsParameter(name) ? _parameters[name] : 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (IsParameter(name))
        {
            _parameters[name] = value;
        }
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name)
    {
        if (!_triggers.TryGetValue(name, out var transition))
        {
            Log.Error($"{this} has no trigger \"{name}\".");
        }
        else if (IsRunning)
        {
            _raised.Add(transition);
        }
    }

    private bool IsParameter(string name)
    {
        var isKnown = _parameters.ContainsKey(name);
        if (!isKnown)
        {
            Log.Error($"{this} has no parameter \"{name}\".");
        }

        return isKnown;
    }

    private void TakeTransition()
    {
        var taken = false;
        foreach (var transition in _raised)
        {
            if (transition.Leaves(State))
            {
                CrossFade(transition.To, transition.Fade);
                taken = true;
            }
        }

        _raised.Clear();
        for (var i = 0; i < _rules.Count && !taken; i++)
        {
            var (transition, condition) = _rules[i];
            taken = transition.Leaves(State) && condition(this);
            if (taken && State != transition.To)
            {
                CrossFade(transition.To, transition.Fade);
            }
        }
    }

    private sealed record Transition(string To, float Fade, string[]? From)
    {
        public bool Leaves(string state) => From is null || From.Contains(state);
    }
}
