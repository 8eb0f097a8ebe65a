/*
 * Covers the rules behind the tooth-brushing stages: how the tube keeps its progress, where tools
 * can be grabbed, and how pokes and strokes are counted. The last two tests call FinishUsingTube
 * to get the brush without squeezing. Targets for a tool's working end are found by subtracting
 * its offset from the tool's node.
 */
namespace Quorrel.Levels.Classic;

public class ToothBrushingTests
{
    [Fact]
    public void Squeezing_the_tube_goes_only_as_the_finger_goes_down_and_keeps_its_progress_when_the_finger_slips_off()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1688)!);
        var hand = game.Hand;
        var tube = Scenes.FindNode("tube stand")!.Get<Toothplate>();
        var zone = tube.triggerZones[0].Bounds.Rect;

        hand.Press((zone.Center.X, zone.Top - 0.1f));
        Assert.True(tube.IsUsingTube);
        hand.MoveTo((zone.Center.X, zone.Center.Y), speed: 300);
        var squeezed = tube.Progress;
        // Half the way down must give real progress without finishing, so the later steps have
        // something to keep.
        Assert.InRange(squeezed, 0.2f, 0.99f);

        // Back up the tube: the squeeze pauses and slows, and is not given up.
        hand.MoveTo((zone.Center.X, zone.Top - 0.2f), speed: 300);
        // The squeeze may still be slowing down, so progress is read only after 1.5 seconds and
        // must then hold still for another half second.
        hand.Wait(1.5f);
        Assert.True(tube.IsUsingTube);
        var paused = tube.Progress;
        hand.Wait(0.5f);
        Assert.Equal(paused, tube.Progress, 0.001f);

        // Off the tube, the squeeze is given up; a new press goes on from where it was.
        hand.MoveTo((zone.Left - 0.6f, zone.Center.Y));
        Assert.False(tube.IsUsingTube);
        hand.Release();
        hand.Press((zone.Center.X, zone.Top - 0.1f));
        Assert.True(tube.IsUsingTube);
        // The narrow upper bound shows that pressing again neither resets the progress nor jumps
        // ahead.
        Assert.InRange(tube.Progress, paused, paused + 0.05f);
        hand.MoveTo((zone.Center.X, zone.Bottom + 0.1f), speed: 300);
        hand.Release();
        Assert.True(tube.IsFinished);
        Assert.True(tube.draggable.isActive);
        Assert.False(tube.Node.Active);
    }

    [Fact]
    public void Each_tool_is_taken_by_its_working_end_as_well_as_by_its_handle()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1688)!);
        var hand = game.Hand;
        var tube = Scenes.FindNode("tube stand")!.Get<Toothplate>();
        tube.FinishUsingTube();
        hand.Wait(0.6f);
        var pick = Scenes.FindNode("toothpick")!.Get<Level127DraggableObject>();

        // Pressing on the far end, not the handle, must start a drag for both tools; the pause
        // after release comes before the next is tried.
        foreach (var (tool, end) in new[]
        {
            (pick, pick.Node.FindBelow<CircleShape>()!.Node),
            (tube.draggable, tube.draggable.Node.FindBelow<Nestora.BrushTeeth.Tool>()!.Node),
        })
        {
            hand.Press(end.Position.XY);
            Assert.True(tool.isDragging, $"a press on the {end.Name} of the {tool.Node.Name} takes it");
            hand.Release();
            hand.Wait(0.6f);
        }
    }

    [Fact]
    public void The_pick_knocks_a_food_only_its_own_few_times_and_the_teeth_foam_only_once_all_the_food_is_out()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1688)!);
        var (hand, level) = (game.Hand, Level127.Instance);
        var tube = Scenes.FindNode("tube stand")!.Get<Toothplate>();
        tube.FinishUsingTube();
        var brush = tube.draggable;
        var grip = brush.Node.FindBelow<Nestora.BrushTeeth.Tool>()!.Node.Position.XY - brush.Node.Position.XY;
        var tooth = level.teeth[5];
        hand.Wait(0.6f);

        hand.Press(brush);
        hand.MoveTo(tooth.Node.Position.XY - grip);
        hand.Wait(0.2f);
        // The brush is on the tooth, but food is still in, so brushing must not start.
        Assert.False(tooth.isBrushing);
        hand.Release();

        var pick = Scenes.FindNode("toothpick")!;
        var point = pick.FindBelow<CircleShape>()!.Node.Position.XY - pick.Position.XY;
        foreach (var food in level.foods)
        {
            hand.Press(pick);
            // Six pokes are made whatever the food needs, and its count must still stop at
            // brushingTime.
            for (var poke = 0; poke < 6; poke++)
            {
                // The factor 1.05 stops the tip short of the food's centre by a twentieth of its
                // offset.
                hand.MoveTo(food.Node.Position.XY - point * 1.05f - (0, 0.75f), speed: 1500);
                hand.MoveTo(food.Node.Position.XY - point * 1.05f, speed: 1500);
            }
            hand.Release();
            Assert.Equal(food.brushingTime, food.count);
        }
        Assert.Equal(level.foods.Length, level.foodCount);

        // The same move as before now has to work, since the food is out.
        hand.Wait(0.6f);
        hand.Press(brush);
        hand.MoveTo(tooth.Node.Position.XY - grip);
        hand.Wait(0.2f);
        Assert.True(tooth.isBrushing);
        // Moving 1.2 below the tooth ends the contact, so the next approach counts as a new
        // stroke.
        hand.MoveTo(tooth.Node.Position.XY - grip + (0, -1.2f));
        Assert.False(tooth.isBrushing);

        // Each stroke that reaches the plaque takes a tenth of it; it is gone at the ninth, the first in, not the eighth.
        var plaque = level.dirties[5];
        // Stroke 1 was made above, so the loop begins at 2. The check before each stroke sees the
        // plaque still there after the eighth, and the one after the loop sees it gone.
        for (var stroke = 2; stroke <= 9; stroke++)
        {
            Assert.False(plaque.isRemoved);
            hand.MoveTo(tooth.Node.Position.XY - grip);
            hand.MoveTo(tooth.Node.Position.XY - grip + (0, -1.2f));
        }
        Assert.True(plaque.isRemoved);
        Assert.Equal(1, level.dirtyCount);
        hand.Release();
    }
}
