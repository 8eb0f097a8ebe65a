/*
 * Pairs a target state with the condition that lets StateMachine enter it.
 */
using Brantle.Predicates;

namespace Brantle.StateMachines;

public interface ITransition
{
    IState To { get; }
    IPredicate Condition { get; }
}

public sealed record Transition(IState To, IPredicate Condition) : ITransition;
