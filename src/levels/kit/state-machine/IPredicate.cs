/*
 * Lets StateMachine test a transition's condition, running the wrapped delegate afresh each time.
 */
namespace Brantle.Predicates;

public interface IPredicate
{
    bool Evaluate();
}

public sealed class FuncPredicate(Func<bool> func) : IPredicate
{
    public bool Evaluate() => func();
}
