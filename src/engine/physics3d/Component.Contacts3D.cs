namespace Quorrel.Engine;

// These follow the same rules as their 2D namesakes.
public abstract partial class Component
{
    /// <summary>Two colliders overlap, at least one of them a trigger. Neither needs a body.</summary>
    protected virtual void OnTriggerEntered(Collider3D other) { }
    protected virtual void OnTriggerStayed(Collider3D other) { }
    protected virtual void OnTriggerExited(Collider3D other) { }

    /// <summary>Two solid colliders touch, at least one of them on a dynamic body.</summary>
    protected virtual void OnContactBegan(Contact3D contact) { }
    protected virtual void OnContactStayed(Contact3D contact) { }
    protected virtual void OnContactEnded(Contact3D contact) { }

    internal void Hear(ContactPhase phase, bool isTrigger, in Contact3D contact)
    {
        switch (phase, isTrigger)
        {
            case (ContactPhase.Began, true): OnTriggerEntered(contact.Other); break;
            case (ContactPhase.Stayed, true): OnTriggerStayed(contact.Other); break;
            case (ContactPhase.Ended, true): OnTriggerExited(contact.Other); break;
            case (ContactPhase.Began, false): OnContactBegan(contact); break;
            case (ContactPhase.Stayed, false): OnContactStayed(contact); break;
            case (ContactPhase.Ended, false): OnContactEnded(contact); break;
        }
    }
}
