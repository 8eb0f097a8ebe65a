/*
 * Tests sorting items into the slots of a box, by swapping or by dropping. Stage builds a level
 * with one box and returns its pieces as a Board; a test then either calls the box directly or
 * plays the player through Hand, and runs the world so that slides and tilts can finish. A slot
 * and its item refer to each other through ItemInHolder and CurrentHolder, and the tests read both
 * sides of that link. LetGoAt serves the drop tests, where a refused item is told from one lying
 * on bare floor by how far it swings.
 */
using Orvick;

namespace Quorrel.Kit.Tests;

public class SortIntoHoldersTests
{
    private sealed class SortLevel : PellinLevelBase<SortLevel>;

    private sealed record Board(SortLevel Level, SortIntoHolders Rules, BoxHolder Box, List<Holder> Slots, List<Item> Items);

    /// <summary>One box of slots at the given x (y 0), its zone from x −3 to 3 and y −1 to 1, and an item a slot in swap mode.</summary>
    private static Board Stage(TestWorld world, SortMode mode, float[] slotXs, Vec2[]? looseItems = null)
    {
        Camera.Create();
        var level = new Node("level").Add(new SortLevel());
        var rules = level.Node.Add(new SortIntoHolders { mode = mode });
        var box = new Node("box").Add(new BoxHolder());
        box.mins.Add(box.Node.AddChild("Min", (-3, -1, 0)));
        box.maxs.Add(box.Node.AddChild("Max", (3, 1, 0)));
        foreach (var x in slotXs)
            box.holders.Add(box.Node.AddChild("slot", (x, 0, 0)).Add(new Holder()));
        var items = new List<Item>();
        // Swap mode fills each slot with an item and ignores looseItems; drop mode leaves the
        // slots empty and puts the items at the loose points.
        var points = mode == SortMode.Swap ? box.holders.Select(holder => holder.Node.XY).ToArray() : looseItems ?? [];
        for (var k = 0; k < points.Length; k++)
        {
            var parent = mode == SortMode.Swap ? box.holders[k].Node : null;
            var node = new Node($"item{k}", parent) { XY = points[k] };
            var item = node.Add(new Item { spr = node.Add(new SpriteRenderer { Sprite = Sprite.White }) }).With(new BoxShape());
            node.LocalScale = (0.3f, 0.3f, 1);
            item.boxHolders.Add(box);
            // Both sides of the link are set by hand, since placing a node in a slot does not by
            // itself tell either of them.
            if (mode == SortMode.Swap)
                (item.CurrentHolder, box.holders[k].ItemInHolder) = (box.holders[k], item);
            items.Add(item);
        }
        rules.items.AddRange(items);
        rules.boxHolders.Add(box);
        world.Step();
        return new(level, rules, box, box.holders, items);
    }

    [Fact]
    public void A_swap_needs_a_slot_strictly_within_reach_and_the_other_item_slides_into_the_old_slot()
    {
        using var world = new TestWorld();
        var (_, _, box, slots, items) = Stage(world, SortMode.Swap, [-1.5f, 0, 1.5f]);

        // Exactly 0.4 from the slot at 1.5 is out of reach and 0.39 is within it, which pins the
        // comparison as strict.
        items[0].Node.XY = (1.5f - 0.4f, 0);
        box.SwapItem(items[0]);
        Assert.Same(items[2], slots[2].ItemInHolder);

        items[0].Node.XY = (1.5f - 0.39f, 0);
        box.SwapItem(items[0]);
        Assert.Same(items[0], slots[2].ItemInHolder);
        Assert.Same(items[2], slots[0].ItemInHolder);
        Assert.Same(slots[0], items[2].CurrentHolder);
        // The links change at once, while the displaced item still needs time to slide to the old
        // slot at x −1.5.
        world.Run(0.2f);
        Assert.Equal(-1.5f, items[2].Node.X, 3);
    }

    [Fact]
    public void Dragging_across_a_box_swaps_as_it_goes_and_the_full_box_wins_once_settled()
    {
        using var world = new TestWorld();
        var (level, _, _, slots, items) = Stage(world, SortMode.Swap, [-1.5f, 0, 1.5f]);
        var hand = new Hand(world);

        // The path crosses the middle slot. Item 0 first trades with item 1, which goes to slot 0,
        // then from slot 1 trades with item 2, which goes to slot 1. A single swap at the end
        // would have put item 2 in slot 0.
        hand.Drag(items[0], to: slots[2].Node.XY);
        Assert.Same(items[0], slots[2].ItemInHolder);
        Assert.Same(items[2], slots[1].ItemInHolder);
        Assert.Same(items[1], slots[0].ItemInHolder);
        world.Run(0.3f);
        Assert.Equal(LevelPlayState.Begin_Win, level.PlayState);
    }

    [Fact]
    public void A_block_change_mid_drag_sends_the_held_item_home()
    {
        using var world = new TestWorld();
        var (level, rules, _, slots, items) = Stage(world, SortMode.Swap, [-1.5f, 1.5f]);
        var hand = new Hand(world);

        hand.Press(items[0]);
        // At y 3 the item is above the zone, which ends at 1, so it is still held and has swapped
        // with nothing when the block arrives.
        hand.MoveTo(new Vec2(-1.5f, 3));
        level.BlockPlayerInteractModifiers.AddModifier(level);
        world.Run(0.3f);
        Assert.Null(rules.ItemDragging);
        Assert.Equal(new Vec2(-1.5f, 0), items[0].Node.XY);
        Assert.Same(slots[0], items[0].CurrentHolder);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_drop_into_a_box_takes_the_one_free_slot_unless_a_check_refuses(bool distance, bool correct, bool joins)
    {
        using var world = new TestWorld();
        var (_, _, box, slots, items) = Stage(world, SortMode.Drop, [-2.5f, 2.5f], [new(0, 3)]);
        (box.isUseDistanceCheck, box.isCorrectCheck) = (distance, correct);
        items[0].targetHolder = slots[0];
        var taken = new Node("taken").Add(new Item());
        slots[0].ItemInHolder = taken;
        var hand = new Hand(world);

        var swing = LetGoAt(hand, items[0], (-2, 0));

        Assert.Equal(joins, slots[1].ItemInHolder == items[0]);
        if (!joins)
        {
            // A refused item is not sent back to its start at (0, 3); it stays where it was let
            // go, tilted by 5 degrees to one side.
            Assert.True(Vec2.Distance((-2, 0), items[0].Node.XY) < 0.01f);
            Assert.Equal(5, MathF.Abs(Maths.AngleDelta(0, items[0].Node.Angle)), 1);
            // Refused over the box it could pass for put away there.
            Assert.True(swing > 3, $"refused in the box, it swung only {swing:0.0}° once tilted");
        }
    }

    // Carries an item to a point and lets it go; the largest swing from just after its tilt until it lies still.
    private static float LetGoAt(Hand hand, Item item, Vec2 at)
    {
        hand.Press(item);
        hand.Carry(item, at, exact: true);
        hand.Release();
        // Sampling starts just after the tween ends, so the tilt itself is not counted as swing;
        // the 14 samples then cover 0.42 seconds.
        hand.Wait(SortIntoHolders.TweenTime + 0.03f);
        var angles = new List<float>();
        for (var i = 0; i < 14; i++)
        {
            hand.Wait(0.03f);
            angles.Add(Maths.AngleDelta(0, item.Node.Angle));
        }
        return angles.Max() - angles.Min();
    }

    [Fact]
    public void A_drop_outside_every_box_stays_where_it_fell()
    {
        using var world = new TestWorld();
        var (_, _, _, slots, items) = Stage(world, SortMode.Drop, [0], [new(0, 3)]);
        // The point is within the box's width but below its zone, which ends at y −1, so the empty
        // slot must stay empty.
        var swing = LetGoAt(new Hand(world), items[0], (1, -3));
        Assert.Null(slots[0].ItemInHolder);
        Assert.True(Vec2.Distance((1, -3), items[0].Node.XY) < 0.01f);
        Assert.True(swing < 0.5f, $"let go on the bare floor, it swung {swing:0.0}°");
    }

    [Fact]
    public void A_thing_left_where_it_was_let_go_is_refused_and_lies_at_its_own_size_tilted_a_little_either_way()
    {
        using var world = new TestWorld();
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        List<float> tilts = [];
        // Twelve tries give both directions of tilt a chance to turn up for the last two checks.
        for (var i = 0; i < 12; i++)
        {
            // Starts at the enlarged size of a picked item, so that the return to a scale of one
            // can be seen.
            var thing = new Node { LocalScale = Vec3.All(SortIntoHolders.PickScale) };
            SortIntoHolders.LeaveWhereLetGo(thing);
            world.Run(0.1f);
            // Halfway through, the angle must be strictly between flat and full tilt, which shows
            // a gradual turn instead of a jump.
            Assert.InRange(Math.Abs(thing.GetRotationZ()), 0.5f, SortIntoHolders.TiltDegrees - 0.5f);
            world.Run(0.1f);
            Assert.Equal(0, Vec3.Distance(Vec3.One, thing.LocalScale), 0.001f);
            tilts.Add(thing.GetRotationZ());
        }
        Assert.Equal(12, wrong);
        Assert.All(tilts, tilt => Assert.Equal(SortIntoHolders.TiltDegrees, Math.Abs(tilt), 0.01f));
        Assert.Contains(tilts, tilt => tilt < 0);
        Assert.Contains(tilts, tilt => tilt > 0);
    }

    [Fact]
    public void Win_states_judge_their_first_slots_only_and_none_means_never_correct()
    {
        using var world = new TestWorld();
        var (_, rules, box, slots, items) = Stage(world, SortMode.Swap, [-1.5f, 0, 1.5f]);
        box.isCheckByWinState = true;
        Assert.False(box.IsCorrect);

        // The state names two items, so just the first two slots are compared and item 2 in the
        // third does not matter.
        box.winStates.Add(new() { stateBoxHolder = [items[0], items[1]] });
        Assert.True(box.IsCorrect);
        (slots[2].ItemInHolder, slots[1].ItemInHolder) = (null, items[2]);
        Assert.False(box.IsCorrect);
        // One matching state is enough: the first still fails, but this one fits item 0, item 2
        // and the emptied third slot.
        box.winStates.Add(new() { stateBoxHolder = [items[0], items[2], null] });
        Assert.True(rules.IsAllCorrect);
    }
}
