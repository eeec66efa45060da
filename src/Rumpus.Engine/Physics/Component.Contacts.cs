namespace Rumpus.Engine;

// Both sides of a meeting are told, right after the physics step: the running components on the collider's own object,
// and those on the object of its rigid body.
public abstract partial class Component
{
    internal void Receive(TouchEvent what, Collider other)
    {
        if (!IsRunning)
        {
            return;
        }

        try
        {
            switch (what)
            {
                case TouchEvent.TriggerEnter:
                    OnTriggerEnter(other);
                    break;
                case TouchEvent.TriggerStay:
                    OnTriggerStay(other);
                    break;
                case TouchEvent.TriggerExit:
                    OnTriggerExit(other);
                    break;
                default:
                    OnCollisionEnter(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Object.Runtime.Log.Error($"{this} failed on meeting {other.Object}.", exception);
        }
    }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step after the first for as long as the two overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other was switched off, but not when it was destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders have begun to touch, at least one of them on a dynamic body.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }
}
