/*
 * Drives a state machine through states that write to one shared list, then compares the whole
 * list, so the order of exits, entries and updates is checked together.
 */
using Brantle.Predicates;
using Brantle.StateMachines;

namespace Quorrel.Kit.Tests;

public class StateMachineTests
{
    [Fact]
    public void It_follows_one_transition_an_update_with_the_any_transitions_first()
    {
        List<string> heard = [];
        IState a = new Told<int>("a", heard), b = new Told<bool>("b", heard), c = new Told<char>("c", heard);
        var (machine, always, isAlarmed) = (new StateMachine(), new FuncPredicate(() => true), false);
        machine.AddTransition(b, a, always);
        // States are told apart by type, not by instance: "twin" has b's type, so this edge leads
        // to the b already registered. Being added before the edge to c, it is also the one
        // followed.
        machine.AddTransition(a, new Told<bool>("twin", heard), always);
        machine.AddTransition(a, c, always);
        machine.AddAnyTransition(c, new FuncPredicate(() => isAlarmed));

        machine.SetState(a);
        machine.Update();
        isAlarmed = true;
        machine.Update();
        // The condition for c still holds here, but c is updated without being left and entered
        // again.
        machine.Update();

        Assert.Equal("+a -a +b b -b +c c c", string.Join(' ', heard));
        Assert.Throws<KeyNotFoundException>(() => machine.SetState(new Told<byte>("stranger", heard)));
    }

    private sealed class Told<TKind>(string name, List<string> heard) : IState
    {
        public void Enter() => heard.Add($"+{name}");
        public void Update() => heard.Add(name);
        public void FixedUpdate() { }
        public void Exit() => heard.Add($"-{name}");
    }
}
