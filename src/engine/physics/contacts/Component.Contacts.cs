using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

// These come after each physics step, to the components (disabled ones too) on a collider's node and on its body's node.
// A collider that is switched off or destroyed ends its contacts in the next step.
public abstract partial class Component
{
    // Weakly, so that the code of a level's classes can be let go.
    private static readonly ConditionalWeakTable<Type, StrongBox<bool>> HearingByType = [];

    private bool? hearsContacts;

    /// <summary>Whether the class overrides any trigger or contact hook.</summary>
    internal bool HearsContacts => hearsContacts ??= OverridesContactHook(GetType());

    /// <summary>Two colliders overlap, at least one of them a trigger. Neither needs a body.</summary>
    protected virtual void OnTriggerEntered(Collider2D other) { }
    protected virtual void OnTriggerStayed(Collider2D other) { }
    protected virtual void OnTriggerExited(Collider2D other) { }

    /// <summary>Two solid colliders touch, at least one of them on a dynamic body.</summary>
    protected virtual void OnContactBegan(Contact2D contact) { }
    protected virtual void OnContactStayed(Contact2D contact) { }
    protected virtual void OnContactEnded(Contact2D contact) { }

    internal void Hear(ContactPhase phase, bool isTrigger, in Contact2D contact)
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

    private static bool OverridesContactHook(Type type)
    {
        return HearingByType.GetValue(type, static type =>
            new(type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic).Any(IsOverriddenHook))).Value;

        static bool IsOverriddenHook(MethodInfo method) =>
            method.DeclaringType != typeof(Component)
            && method.Name is nameof(OnTriggerEntered) or nameof(OnTriggerStayed) or nameof(OnTriggerExited)
                or nameof(OnContactBegan) or nameof(OnContactStayed) or nameof(OnContactEnded);
    }
}
