/*
 * Checks the opening layout of level 1687: where the loose crab pieces lie, and what the guide
 * hand covers as it takes the shell. Overlap is estimated by sampling a grid of points and
 * counting those inside a collider, because bounding boxes alone would report clashes between
 * pieces that merely curve around each other. Samples supplies the grid to both tests, each of
 * which allows a small share of hits.
 */
namespace Quorrel.Levels.Classic;

public sealed class CrabPlatterTests
{
    [Fact]
    public void The_loose_pieces_lie_apart_on_the_cloth_below_the_platter_whole_on_the_screen_on_eight_seeds()
    {
        // Each seed gets a fresh session, and the failure messages name the seed so that a bad
        // layout can be reproduced.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1687)!);
            game.Run(0.2f);
            var view = Camera.Main.View;
            var pieces = Scenes.All<KingCrabPathControllers>().Select(piece => (piece.Node.Name, Shape: piece.Node.Get<Collider2D>())).ToList();
            var places = Scenes.All<KingCrabPathControllers>().Select(piece => piece.placeholder.Get<SpriteRenderer>().Bounds.Rect).ToList();
            foreach (var (i, (name, shape)) in pieces.Index())
            {
                var area = shape.Bounds.Rect;
                Assert.True(view.Contains(area.Min) && view.Contains(area.Max), $"Seed {seed}: the {name} at {area} is cut by the edge.");
                Assert.False(places.Any(place => place.Overlaps(area)), $"Seed {seed}: the {name} lies over the platter's hollow.");
                var inside = Samples(area).Where(shape.Contains).ToList();
                // Skipping the pieces up to this one compares each pair once, using the earlier
                // piece's sample points.
                foreach (var (other, otherShape) in pieces.Skip(i + 1))
                {
                    var shared = inside.Count(otherShape.Contains);
                    // Less than 2% may be shared: of 200 points inside, 3 pass and 4 fail. A shape
                    // that no sample hits fails too, since 0 is not below 0.
                    Assert.True(shared * 50 < inside.Count, $"Seed {seed}: the {name} and the {other} lie over each other ({shared} of {inside.Count}).");
                }
            }
        }
    }

    [Fact]
    public void The_opening_hand_takes_the_shell_with_its_palm_over_the_cloth_not_the_legs_below()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1687)!);
        game.Run(0.5f);
        var shell = Scenes.All<KingCrabPathControllers>().Single(piece => piece.Node.Name == "shell");
        var fingertip = Assert.Single(Scenes.All<GuideHand>()).Path[0].XY;
        Assert.True(shell.Node.Get<Collider2D>().Contains(fingertip), "The hand does not take the shell.");
        // The hand hangs below and to the right of its fingertip.
        var palm = Rect.FromCorners(fingertip + (-0.35f, -1.15f), fingertip + (0.65f, 0));
        var others = Scenes.All<KingCrabPathControllers>().Where(piece => piece != shell).Select(piece => piece.Node.Get<Collider2D>()).ToList();
        var points = Samples(palm).ToList();
        var covered = points.Count(point => others.Any(other => other.Contains(point)));
        // Under 5% of the grid may be covered, so 19 of the 400 points pass and 20 fail.
        Assert.True(covered * 20 < points.Count, $"The palm lies over the loose legs at {covered} of {points.Count} points.");
    }

    /// <summary>
    /// Yields the centres of a 20 by 20 grid of cells, so no point falls on the border: across a
    /// width of 2, the first lies 0.05 in from the left.
    /// </summary>
    private static IEnumerable<Vec2> Samples(Rect area)
    {
        for (var i = 0; i < 20; i++)
        {
            for (var j = 0; j < 20; j++)
                yield return area.Min + area.Size * new Vec2((i + 0.5f) / 20, (j + 0.5f) / 20);
        }
    }
}
