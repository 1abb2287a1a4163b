namespace Quirkvat.Engine;

// Reports come after the physics step, exits first, to every component on the collider's own object, enabled or not.
public abstract partial class Component
{
    protected virtual void OnContactEnter(in Contact contact) { }

    /// <summary>In every step after the entry, for as long as the two touch.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    /// <summary>The two parted, or one was disabled, destroyed or made a trigger since the last step.</summary>
    protected virtual void OnContactExit(in Contact contact) { }

    /// <summary>Two colliders began to overlap: at least one is a trigger, and at least one is on a dynamic body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Receive(TouchPhase phase, bool isTrigger, in Contact contact)
    {
        if (!_created || IsDestroyed)
            return;
        switch (phase, isTrigger)
        {
            case (TouchPhase.Enter, false):
                OnContactEnter(contact);
                break;
            case (TouchPhase.Stay, false):
                OnContactStay(contact);
                break;
            case (TouchPhase.Exit, false):
                OnContactExit(contact);
                break;
            case (TouchPhase.Enter, true):
                OnTriggerEnter(contact.Other);
                break;
            case (TouchPhase.Stay, true):
                OnTriggerStay(contact.Other);
                break;
            case (TouchPhase.Exit, true):
                OnTriggerExit(contact.Other);
                break;
        }
    }
}
