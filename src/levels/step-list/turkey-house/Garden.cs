/*
 * Runs the flower bed as a chain of states, where OnTake accepts a tool only in the state that
 * waits for it. Scissors lead from Grass to Clean, the shovel from Clean to Plow, and three
 * different seed kinds from Seed to Done. OnTake does not lead from Plow to Seed, so a caller has
 * to make that change through ChangeState, which also starts each state's visible effects.
 * OnDoneAction fires once after the digging and again at Done.
 */
using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>The flower bed: mowed with the scissors, dug with the shovel, which lays a path of stones, and sown three ways.</summary>
public sealed class Garden : ItemIdleBase
{
    private const float DigClear = 1;
    private static readonly Vec3 DigPoint = new(-0.7f, 0.5f, 0);

    public State state;
    public required Node seed;
    public required Node stone;
    public required Node flower;
    public required Node[] grass;
    public required Node[] roadTiles;
    public required Node[] roadTileTargets;
    public ActionItem[] seeds = [];
    public required Node[] seedGOs;
    public List<ActionItem.ToolType> seedTypes = [];
    public Callbacks OnDoneAction { get; } = [];

    public enum State { Grass, Clean, Plow, Seed, Done }

    public override bool IsDone => state == State.Done;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var packet in seeds)
            packet.OnDropAction.Add(gone =>
            {
                // A dropped packet slides four units left and is switched off as the 0.4 second
                // slide ends.
                gone.OnMove(gone.Node.Position - new Vec3(4, 0, 0), 0.4f);
                Tween.After(gone, 0.4f, () => gone.Node.Active = false);
            });
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is not ActionItem tool)
            return false;
        if (tool.IsTool(ActionItem.ToolType.Scrissor) && state == State.Grass)
        {
            Work(tool);
            ChangeState(State.Clean);
            return true;
        }
        if (tool.IsTool(ActionItem.ToolType.Shovel) && state == State.Clean)
        {
            // Digging is refused while something other than the shovel lies around the dig point;
            // the state stays Clean, so the shovel can be tried again.
            if (Level.IsHaveObjectOther(tool, Node.Position + DigPoint, DigClear))
                return false;
            Work(tool);
            ChangeState(State.Plow);
            // The state is still Plow when this fires, so listeners must not read it as IsDone.
            // With the scene's six stones the last pair lands at 1.3 seconds, just before it.
            Tween.After(this, 1.5f, OnDoneAction.Invoke);
            return true;
        }
        // A kind already sown is refused, so the count below is of different kinds.
        if (!tool.IsSeed || state != State.Seed || seedTypes.Contains(tool.Tool))
            return false;
        Work(tool);
        seedTypes.Add(tool.Tool);
        if (seedTypes.Count > 2)
            ChangeState(State.Done);
        // The index is the tool's distance from ToolType.Seed, so seedGOs must follow the enum's
        // order from Seed on.
        var sprout = seedGOs[tool.Tool - ActionItem.ToolType.Seed];
        Tween.After(this, 1.25f, () => sprout.Active = true);
        return true;
    }

    private void Work(ActionItem tool)
    {
        tool.OnMove(Node.Position, 0.2f);
        tool.ChangeState(ActionItem.State.Active);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Clean:
                for (var i = 0; i < grass.Length; i++)
                {
                    // The callback needs its own copy: i is shared by the whole loop and would be
                    // past the end by the time it runs. Three tufts go at 0.5, 1 and 1.5 seconds.
                    var tuft = grass[i];
                    Tween.After(this, 0.5f * (i + 1), () => tuft.Active = false);
                }
                break;
            case State.Plow:
                LayStones();
                break;
            case State.Seed:
                seed.Active = true;
                seed.LocalMoveXTo(0, 0.5f);
                break;
            case State.Done:
                flower.Active = true;
                OnDoneAction.Invoke();
                Level.CheckStep();
                Play(LevelStep_1.FX.Flower);
                break;
        }
    }

    // The stones land in pairs, every half second, and the pile shrinks as they go.
    private void LayStones()
    {
        var count = roadTiles.Length;
        for (var i = 0; i < count; i++)
        {
            // Whole-number division: for six stones left is 3, 2, 2, 1, 1, 0. Each target must
            // share its tile's index.
            var (tile, target, left) = (roadTiles[i], roadTileTargets[i], (count - i) / 2);
            // i / 2 is cut to a whole number first, giving delays of 0, 0, 0.5, 0.5, 1 and 1.
            var delay = i / 2 * 0.5f;
            // The scene builds the stones at scale zero, so they stay unseen until their delayed
            // ScaleTo starts.
            tile.Active = true;
            tile.MoveTo(target.Position, 0.3f).Delay(delay).OnComplete(() => stone.LocalScale = Vec3.All(left));
            tile.RotateTo(target.Rotation, 0.3f).Delay(delay);
            tile.ScaleTo(1, 0.3f).Delay(delay).OnStart(() => Play(LevelStep_1.FX.ShovelDig));
        }
    }
}
