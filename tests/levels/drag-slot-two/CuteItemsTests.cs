/*
 * Plays level 1840 with a scripted hand and checks how its things come out of the parcel, where
 * they land, and which arrangement finishes a board. The tests that look at places first push the
 * parcel button until CurrentIndex reaches Items.Count, since a thing has to be out before it can
 * be placed or measured. Each game session is seeded, so a failing layout can be played again from
 * its seed.
 */
namespace Quorrel.Levels.DragSlotTwo;

public class CuteItemsTests
{
    [Fact]
    public void Bows_finish_their_board_only_each_on_its_own_point()
    {
        using var game = new GameSession(2);
        game.Open(LevelCatalogue.Find(1840)!);
        var level = Scenes.Find<QuorrelLevel50>()!;
        var hand = game.Hand;
        while (level.CurrentIndex < level.Items.Count)
            hand.Push(level._boxSpriteButton);
        var board = level._slots.Single(slot => slot._alignedPointList.Count == 3);
        var points = board._alignedPointList;
        var (small, mid, big) = (level._accessoryDraggables[0], level._accessoryDraggables[1], level._accessoryDraggables[2]);

        // Big and small start on each other's points while mid already has its own, so the board
        // is full and still must not count as finished.
        hand.Place(big, points[0]);
        hand.Place(mid, points[1]);
        hand.Place(small, points[2]);
        Assert.False(level.IsFinished(board));

        // A thing keeps its point while it stays in the holder, so the two change places by way of the floor.
        hand.Place(big, (-1.1f, -1));
        hand.Place(small, (1.1f, -1));
        hand.Place(small, points[0]);
        hand.Place(big, points[2]);
        Assert.True(level.IsFinished(board));
        // Finishing also switches off the colliders of the bows on the board.
        Assert.All(board.CurrentDraggableList, bow => Assert.False(bow.Collider2D.Enabled));
    }

    [Fact]
    public void Each_tap_takes_out_one_thing_and_the_last_leaves_the_parcel_open()
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1840)!);
        var level = Scenes.Find<QuorrelLevel50>()!;
        for (var taken = 1; taken <= level.Items.Count; taken++)
        {
            game.Hand.Push(level._boxSpriteButton);
            // The active things must equal the pushes so far, 3 after the third, so a push that
            // gives none or two fails at that very push.
            Assert.Equal(taken, level.Items.Count(item => item.Node.Active));
        }
        game.Run(0.5f);
        Assert.False(level._boxSpriteButton.Clickable);
        Assert.True(level._unboxedGO.Active);
    }

    [Fact]
    public void Once_out_every_thing_lies_whole_on_the_screen_off_the_open_parcel_and_apart_from_the_rest()
    {
        foreach (var seed in Enumerable.Range(1, 10))
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1840)!);
            var level = Scenes.Find<QuorrelLevel50>()!;
            while (level.CurrentIndex < level.Items.Count)
                game.Hand.Push(level._boxSpriteButton);
            // The bounds are read 0.8 after the last push, not while the last thing may still be
            // on its way.
            game.Run(0.8f);
            var view = Camera.Main.View;
            // Within the rim that its picture leaves round the parcel and its flaps.
            var parcel = level._unboxedGO.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.1f);
            var looks = level.Items.Select(item => item.GetSpriteRenderer().Bounds.Rect).ToList();
            Assert.All(looks, look => Assert.True(view.Contains(look.Min) && view.Contains(look.Max) && !look.Overlaps(parcel),
                $"Game {seed}: a thing at {look} is cut by the screen or lies over the parcel at {parcel}."));
            // Starting j at i + 1 compares each pair once and no thing with itself. Both
            // rectangles are shrunk first, so edges that barely overlap still pass.
            for (var i = 0; i < looks.Count; i++)
                for (var j = i + 1; j < looks.Count; j++)
                    Assert.False(looks[i].Grown(-0.05f).Overlaps(looks[j].Grown(-0.05f)), $"Game {seed}: things land over each other, at {looks[i]} and {looks[j]}.");
        }
    }
}
