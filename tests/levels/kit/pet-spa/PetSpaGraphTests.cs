/*
 * Builds small graphs of states and jobs under one root node and checks how PetToSpa walks them.
 * State, Tool and Job add parts to the root, and Pet then ties them together, so tools must exist
 * before Pet is called. Each test calls SetUp, then usually Enter, and drives the walk by
 * reporting jobs by hand. xUnit makes a new instance for each test, so the world, the root and the
 * list of heard events start fresh.
 */
using Vantosh.Levels.PetSpa;

namespace Quorrel.Kit.Tests;

public sealed class PetSpaGraphTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the world exists before the root node is
    /// created.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly Node root = new("spa");
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The graph is a diamond (s1 to s2 and s3, both to s4) with a way back to s1, so s4 is reached
    /// twice and s1 again from its own descendants.
    /// </summary>
    [Fact]
    public void Each_reachable_state_lists_its_jobs_in_the_graph_order_once_diamonds_and_cycles_included()
    {
        var (s1, s2, s3, s4, lost) = (State("s1"), State("s2"), State("s3"), State("s4"), State("lost"));
        Chore[] jobs = [Job(s2, s4, "b"), Job(s1, s3, "a2"), Job(s1, s2, "a1"), Job(s3, s4, "c"), Job(s4, s1, "back"), Job(lost, s1, "x")];
        var pet = Pet(s1, State("finish"), jobs);

        pet.SetUp();

        // The order follows the jobs array, where a2 stands before a1, and not the order in which
        // the states were made.
        Assert.Equal(["a2", "a1"], Names(s1));
        Assert.Equal(["b"], Names(s2));
        Assert.Equal(["c"], Names(s3));
        Assert.Equal(["back"], Names(s4));
        // No job leads to this state, so it lists none, yet its own job is still set up with the
        // rest.
        Assert.Empty(lost.ValidTransitions);
        Assert.All(jobs, job => Assert.True(job.WasSetUp));
        Assert.Equal(s1, pet.CurrentState);
    }

    [Fact]
    public void The_walk_moves_tools_and_the_pets_pace_with_the_jobs_and_ends_once_at_the_finish()
    {
        var (s1, s2, s3, finish) = (State("s1"), State("s2"), State("s3"), State("finish"));
        var (shower, towel) = (Tool("shower"), Tool("towel"));
        var skeleton = root.AddChild("skeleton").Add(new Skeleton { Rig = new Rig(Art.Sheet("cats")).Bone("body") });
        var rinse = Job(s1, s2, "rinse", shower);
        var soak = Job(s2, s3, "soak", shower);
        soak._petAnimSpeed = 0.5f;
        var dry = Job(s3, finish, "dry", towel);
        var pet = Pet(s1, finish, [rinse, soak, dry], skeleton);
        var finished = 0;
        // Each entry records which jobs of the new state are active when the event fires, so
        // "s2:True" shows that activation comes before the notification.
        pet.onChangeState.Add(state => heard.Add($"{state.stateName}:{string.Join(',', state.ValidTransitions.Select(job => job.IsActivated))}"));
        pet.SetUp();
        pet.Enter(_ => finished++);

        Assert.True(shower.IsValidTool);
        Assert.False(towel.IsValidTool);
        rinse.Report();
        // Both rinse and soak use the shower, so it has to stay valid across the change from s1 to
        // s2.
        Assert.True(shower.IsValidTool);
        Assert.Equal(0.5f, skeleton.TimeScale);
        soak.Report();
        Assert.Equal((false, true, 1f), (shower.IsValidTool, towel.IsValidTool, skeleton.TimeScale));
        dry.Report();

        Assert.Equal(1, finished);
        // Reaching the finish calls the Enter callback but raises no state change, and the current
        // state stays s3.
        Assert.Equal(["s1:True", "s2:True", "s3:True"], heard);
        Assert.Equal(s3, pet.CurrentState);
        Assert.False(towel.IsValidTool);
    }

    /// <summary>
    /// Covers a job whose delayed report is pending when another job wins, and a report made
    /// outside its turn.
    /// </summary>
    [Fact]
    public void A_job_that_lost_its_turn_neither_reports_later_nor_moves_the_pet_when_its_state_comes_round_again()
    {
        var (s1, s2, s3, finish) = (State("s1"), State("s2"), State("s3"), State("finish"));
        var quick = Job(s1, s2, "quick");
        var slow = Job(s1, finish, "slow");
        // The slow job is activated at 0 and again at about 0.6 s, when back returns the pet to
        // s1. A leftover first wait would finish the walk at 1.0 s; the renewed one ends at about
        // 1.6 s, inside the asserted 1.55 to 1.7.
        slow.ReportAfter = 1;
        var loser = Job(s1, s3, "loser");
        var back = Job(s2, s1, "back");
        var pet = Pet(s1, finish, [quick, slow, loser, back]);
        var finishedAt = -1f;
        pet.SetUp();
        pet.Enter(_ => finishedAt = GameTime.SinceSceneLoad);
        var start = GameTime.SinceSceneLoad;

        world.Run(0.4f);
        quick.Report();
        loser.Report();
        Assert.Equal(s2, pet.CurrentState);
        world.Run(0.2f);
        back.Report();
        world.Run(0.6f);
        Assert.Equal(-1f, finishedAt);
        Assert.Equal(s1, pet.CurrentState);
        world.Run(0.6f);

        Assert.InRange(finishedAt - start, 1.55f, 1.7f);
    }

    private PetSpaState State(string name) => root.AddChild(name).Add(new PetSpaState { stateName = name });

    private ToolPetSpaAbstract Tool(string name)
    {
        var node = root.AddChild(name);
        return node.Add(new ToolPetSpaAbstract { _draggable = node.Add(new DraggableObject()) });
    }

    private Chore Job(PetSpaState from, PetSpaState to, string name, ToolPetSpaAbstract? tool = null) =>
        root.AddChild(name).Add(new Chore { _from = from, _to = to, _tool = tool, Heard = heard });

    private PetToSpa Pet(PetSpaState init, PetSpaState finish, Chore[] jobs, Skeleton? skeleton = null)
    {
        var pet = root.AddChild("pet").Add(new PetToSpa
        {
            initState = init,
            finishState = finish,
            _transitions = jobs,
            _skeletonAnimation = skeleton,
        });
        // Hands the pet to the tools found among the root's children, before the test calls SetUp
        // on the pet itself.
        foreach (var tool in root.Children.Select(child => child.Find<ToolPetSpaAbstract>()).OfType<ToolPetSpaAbstract>())
            tool.SetUp(pet);
        return pet;
    }

    private static string[] Names(PetSpaState state) => [.. state.ValidTransitions.Select(job => job.Node.Name)];

    private sealed class Chore : PetSpaStateTransitionAbstract
    {
        public required List<string> Heard;
        public float? ReportAfter;

        public bool WasSetUp { get; private set; }

        /// <summary>
        /// Never done by itself, so a job completes only through Report.
        /// </summary>
        public override bool IsDone => false;

        public void Report() => TriggerEventDone();

        protected override void OnSetUp() => WasSetUp = true;

        /// <summary>
        /// Runs at every activation, so a job with a delay starts a new wait each time its state is
        /// entered.
        /// </summary>
        protected override void OnActivate()
        {
            if (ReportAfter is { } delay)
                StartRoutine(Later(delay));
        }

        private IEnumerator Later(float delay)
        {
            yield return Wait.Seconds(delay);
            Report();
        }
    }
}
