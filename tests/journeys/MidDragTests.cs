using Draggable = Brantle.Draggable;

namespace Quorrel.Journeys;

/// <summary>A window that loses focus lets go of whatever is being dragged, and the level plays on.</summary>
public class MidDragTests
{
    [Theory]
    [InlineData(1601)] // market stall
    [InlineData(1602)] // bean jars
    [InlineData(1615)] // ducks in a crate
    [InlineData(1631)] // feeding time
    [InlineData(1701)] // tool case
    [InlineData(1703)] // beach hamper
    [InlineData(1704)] // sweet box
    [InlineData(1706)] // hotpot
    [InlineData(1301)] // wooden town
    public void LosingFocusInMidDragDropsTheHeldThingAndTheLevelCanStillBeWon(int number)
    {
        using var game = new GameSession();
        var level = LevelCatalogue.Shipped.Single(entry => entry.Number == number);
        game.Open(level);
        var held = PickUpSomething(game);

        Device.HasFocus = false;
        game.Step(2);
        Assert.Empty(Input.Touches);
        Assert.False(held.Find<Draggable>() is { IsDragging: true }, $"{held} is still held after the focus went.");

        // The mouse goes on moving while the window is in the background, and comes back with the button still down.
        game.Run(1);
        Carries(game, held, Screen.Size / 2 + (200, -300));
        Device.HasFocus = true;
        Carries(game, held, Screen.Size / 2 + (-250, 250));
        game.Hand.Release();

        Sweep.Solve(game, level);
    }

    /// <summary>Presses the first thing that follows the pointer, and carries it a little way.</summary>
    private static Node PickUpSomething(GameSession game)
    {
        var candidates = Scenes.Active.Nodes().Where(node => node.Find<Collider2D>() is { Enabled: true }).ToList();
        foreach (var node in candidates)
        {
            // A thing that moves by itself, such as a bouncing ball, would seem to follow any pointer.
            var still = OnScreen(node);
            game.Step(3);
            if (Vec2.Distance(still, OnScreen(node)) > 10 || !TryPress(game, node))
                continue;
            var before = OnScreen(node);
            // Across as well as down, for a thing that slides only from side to side.
            var goal = Vec2.Lerp(game.Hand.Position, Screen.Size / 2, 0.4f) + (160, 120);
            game.Hand.MoveTo(Aim.OnScreen(goal));
            if (Vec2.Distance(before, OnScreen(node)) > 60)
                return node;
            game.Hand.Release();
            game.Run(0.5f);
        }
        throw new InvalidOperationException("Nothing here follows the pointer.");
    }

    /// <summary>Fails if the thing moves as the pointer does; falling or sliding back on its own is fine.</summary>
    private static void Carries(GameSession game, Node held, Vec2 to)
    {
        var (from, before) = (game.Hand.Position, OnScreen(held));
        game.Hand.MoveTo(Aim.OnScreen(to));
        game.Step(3);
        var (pointer, moved) = (to - from, OnScreen(held) - before);
        Assert.True(Vec2.Distance(pointer, moved) > pointer.Length / 2, $"{held} moved by {moved} as the pointer moved by {pointer}.");
    }

    private static bool TryPress(GameSession game, Node node)
    {
        try
        {
            game.Hand.Press(node);
            return true;
        }
        catch (PlaytestException)
        {
            return false;
        }
    }

    private static Vec2 OnScreen(Node node) => Camera.Main.WorldToScreen(node.Position).XY;
}
