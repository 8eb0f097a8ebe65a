/*
 * Runs a small state graph on a node and checks which states the animator enters and what their
 * clips do to the node. Graph() builds the four states afresh for each test; triggers, a number
 * and the ends of clips then move the animator between them as the world steps.
 */
namespace Quorrel.Engine.Tests;

public class AnimatorTests
{
    private static StateGraph Graph() => new StateGraph(
            new Clip("idle", 1).Looping(),
            new Clip("hop", 0.5f).MoveY("", 0, 1),
            new Clip("sleep", 1).Looping().MoveY("", -1),
            new Clip("spin", 1).Turn("", 0, 90))
        .On("Poke", to: "hop", from: "idle")
        .Then("hop", "idle")
        .When(animator => animator.Number("Tired") > 5, to: "sleep")
        .Then("sleep", "idle", when: animator => animator.Number("Tired") == 0);

    [Fact]
    public void FollowsTriggersConditionsAndClipEnds()
    {
        using var world = new TestWorld();
        var diary = new Diary();
        var animator = new Node().Add(new Animator { Graph = Graph().Attach("sleep", diary) });
        List<string> entered = [];
        animator.StateEntered.Add(state => entered.Add(state.Name));
        animator.Set("Tired", 9);
        world.Run(1.2f);
        Assert.Equal(-1, animator.Node.Y);

        // The poke waits for a state that answers it, and the sleep is slept to the end of its loop.
        animator.SetTrigger("Poke");
        animator.Set("Tired", 0);
        world.Run(0.7f);
        Assert.True(animator.IsIn("sleep"));
        world.Run(2);
        // At 1.9 s sleep is still in its second loop. That ends near 2 s, idle then answers the
        // waiting poke, and the hop of 0.5 s leads back to idle.
        Assert.Equal(["idle", "sleep", "idle", "hop", "idle"], entered);
        Assert.Equal(["enter sleep", "exit sleep"], diary.Lines);
        Assert.Equal(0, animator.Node.Y);
    }

    [Fact]
    public void ATriggerFindsItsNamesakeAndDeactivationStartsOver()
    {
        using var world = new TestWorld();
        var animator = new Node().Add(new Animator { Graph = Graph(), Speed = 2 });
        // No rule in the graph mentions spin: a trigger with a state's own name leads to that
        // state. At speed 2 its clip of 1 s is over in 0.5 s, at the last key of 90.
        animator.SetTrigger("spin");
        world.Run(0.5f);
        Assert.Equal(90, animator.Node.Angle, 0.01f);
        animator.Node.Active = false;
        animator.Node.Active = true;
        world.Step();
        Assert.Equal(("idle", 0), (animator.State.Name, animator.Node.Angle));

        // The pose must be applied within Play, as no step follows before the check.
        animator.Play("hop", progress: 1);
        Assert.Equal(1, animator.Node.Y);
    }

    private sealed class Diary : StateBehaviour
    {
        public List<string> Lines { get; } = [];

        public override void OnEnter(Animator animator, AnimatorState state) => Lines.Add($"enter {state.Name}");

        public override void OnExit(Animator animator, AnimatorState state) => Lines.Add($"exit {state.Name}");
    }
}
