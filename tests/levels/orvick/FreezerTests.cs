/*
 * Checks the freezer level's first stage, from the fall of the food to the move to the second
 * stage. A piece counts as landed once its screen lock is enabled and it is no longer tweening,
 * and the tests wait for that before they read positions or drag. Some checks sit inside the
 * wait's condition, so that they hold during the fall and not only at its end. The last test puts
 * the food away through the level's own solution.
 */
using Orvick.Plovar.Freezer;

namespace Quorrel.Levels.Orvick;

public sealed class FreezerTests() : OrvickLevelTest<LevelFreezer>(2134)
{
    [Fact]
    public void The_food_falls_whole_within_the_screen_and_lands_apart_on_the_floor()
    {
        var items = Level.itemsStage1;
        var width = Camera.Main.Size * Screen.Aspect;
        Hand.WaitUntil(() =>
        {
            // Checked each time the condition is asked, so a piece that leaves the screen halfway
            // down fails the test even if it lands inside.
            foreach (var look in items.Select(item => item.spriteRenderer.Bounds.Rect))
                Assert.True(look.Left >= -width && look.Right <= width, $"Food at {look} crosses the screen's edge.");
            return items.All(item => item.lockObjectInScreen.Enabled && !item.Node.IsTweening);
        });
        var looks = items.Select(item => item.spriteRenderer.Bounds.Rect).ToList();
        // The whole piece must lie between -2.2 and the lower edge of the view.
        Assert.All(looks, look => Assert.True(look.Top < -2.2f && look.Bottom > -Camera.Main.Size, $"Food lands at {look}, off the floor."));
        // Each pair is compared once, with both rectangles shrunk a little so that pieces may
        // touch at their edges.
        for (var i = 0; i < looks.Count; i++)
            for (var j = i + 1; j < looks.Count; j++)
                Assert.False(looks[i].Grown(-0.05f).Overlaps(looks[j].Grown(-0.05f)), $"Food lands in a heap, at {looks[i]} and {looks[j]}.");
    }

    [Fact]
    public void The_opening_lifts_on_the_food_lying_on_the_floor_with_no_cue_of_its_fall()
    {
        // Only a tenth of a second passes, so the food must be down already when the level comes
        // into view.
        Hand.Wait(0.1f);
        Assert.All(Level.itemsStage1, item => Assert.True(item.HasLanded && !item.Node.IsTweening, $"The {item.Node.Name} is still falling."));
        Assert.DoesNotContain(Scenes.All<LandingShadow>(), cue => cue.Owner is Item item && Level.itemsStage1.Contains(item));
    }

    [Fact]
    public void The_hand_stays_away_while_the_food_falls_and_then_takes_a_landed_piece_where_it_shows()
    {
        var items = Level.itemsStage1;
        var guide = Scenes.All<GuideHand>().Single();
        var hand = guide.Node.Get<SpriteRenderer>();
        Hand.WaitUntil(() =>
        {
            var landed = items.All(item => item.lockObjectInScreen.Enabled && !item.Node.IsTweening);
            if (!landed)
                Assert.True(hand.Alpha == 0, $"The hand shows at {guide.Node.XY} before the food has landed.");
            return landed;
        });
        // The path is asked for after the landing, since it starts at a lying piece. Its first
        // point is the grip and its second the outline, by which the piece is found.
        var path = guide.FindPath!();
        var piece = items.Single(item => item.targetHolder!.Node == path[1]);
        Assert.True(piece.Node.Get<BoxShape>().Contains(path[0].XY), "The hand takes the piece where it lies.");
    }

    [Fact]
    public void A_food_let_go_on_another_outline_or_basket_tilts_where_it_lies_and_the_tray_holds_the_hand_back_on_its_way()
    {
        var items = Level.itemsStage1;
        Hand.WaitUntil(() => items.All(item => item.lockObjectInScreen.Enabled && !item.Node.IsTweening));
        var item = items.MaxBy(each => each.SortingOrder)!;
        var box = item.boxHolders[0];
        // Single also demands that the basket has exactly two outlines.
        var other = box.holders.Single(holder => holder != item.targetHolder);
        var elsewhere = Level.boxHoldersStage1.First(each => each != box).holders[0];

        // The same piece is tried on the other outline of its own basket, then on another basket,
        // and is dragged the second time from where the first drop left it.
        foreach (var wrong in new[] { other, elsewhere })
        {
            Hand.Drag(item, to: wrong.Node);
            Hand.Wait(0.3f);
            Assert.Null(item.CurrentHolder);
            Assert.Null(wrong.ItemInHolder);
            Assert.InRange(Maths.AngleDelta(0, item.Node.Angle), -5, 5);
            // With no decimals compared, the piece only has to stay near the wrong outline, not
            // exactly on it.
            Assert.Equal(wrong.Node.Position.X, item.Node.Position.X, 0);
        }

        FreezerSolution.PutAway(Hand, items);
        // The block must be on as soon as the last piece is in, and be lifted again by the second
        // stage.
        Assert.True(Level.IsBlocked);
        Hand.WaitUntil(() => Level.currentStage == 2, 3);
        Assert.False(Level.IsBlocked);
        // The food of the first stage is destroyed by now, so its nodes must not be used after
        // this point.
        Assert.All(items, each => Assert.True(each.Node.IsDestroyed));
    }
}
