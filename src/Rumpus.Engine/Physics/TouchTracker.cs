/*
 * Compares this step's touching pairs with the last step's. Add gathers pairs; Report then sends
 * exits before enters and stays, and swaps the buffers so that the current pairs become the
 * previous ones. Pairs are keyed by both serials, so a changed serial makes a new touch.
 */
namespace Rumpus.Engine;

/// <summary>Turns each step's list of who meets whom into enter, stay and exit callbacks.</summary>
internal sealed class TouchTracker
{
    private List<Touch> _now = [];
    private List<Touch> _before = [];
    private HashSet<long> _nowKeys = [];
    private HashSet<long> _beforeKeys = [];

    public void Add(Collider a, Collider b)
    {
        var touch = Touch.Of(a, b);
        // Touch.Of orders the two by serial, so (a, b) and (b, a) share a key and count once.
        if (_nowKeys.Add(touch.Key))
        {
            _now.Add(touch);
        }
    }

    public void Report()
    {
        foreach (var touch in _before)
        {
            if (touch is { IsTrigger: true, First.IsDestroyed: false, Second.IsDestroyed: false } && !_nowKeys.Contains(touch.Key))
            {
                Send(touch, TouchEvent.TriggerExit);
            }
        }

        foreach (var touch in _now)
        {
            // An earlier callback may have put one of the two away: a spent bullet must not hit a second target.
            var isNew = !_beforeKeys.Contains(touch.Key);
            if (touch.IsCurrent && (isNew || touch.IsTrigger))
            {
                Send(touch, !touch.IsTrigger ? TouchEvent.CollisionEnter : isNew ? TouchEvent.TriggerEnter : TouchEvent.TriggerStay);
            }
        }

        (_before, _now, _beforeKeys, _nowKeys) = (_now, _before, _nowKeys, _beforeKeys);
        // After the swap these hold the older step's pairs, which must go before the next Add.
        _now.Clear();
        _nowKeys.Clear();
    }

    private static void Send(in Touch touch, TouchEvent what)
    {
        // Checked per side, just before sending, since the first side's callbacks may change the
        // second's serial.
        if (touch.First.Serial == touch.FirstSerial)
        {
            Send(touch.First, touch.Second, what);
        }

        if (touch.Second.Serial == touch.SecondSerial)
        {
            Send(touch.Second, touch.First, what);
        }
    }

    private static void Send(Collider own, Collider other, TouchEvent what)
    {
        Send(own.Object, other, what);
        // A collider below its body's object informs both objects; the comparison prevents a
        // double call when they are one.
        if (own.Body is { } body && body.Object != own.Object)
        {
            Send(body.Object, other, what);
        }
    }

    private static void Send(SceneObject target, Collider other, TouchEvent what)
    {
        // Indexed because a callback may add components, which would make a foreach throw.
        for (var i = 0; i < target.Components.Count; i++)
        {
            target.Components[i].Receive(what, other);
        }
    }
}
