using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class ChickenRootsTests
{
    /// <summary>
    /// The bunches stand close, their leaves fanned wider than a box about each: a press just inside the outermost or the
    /// topmost tip of a leaf, where no other bunch is drawn, takes that leaf's own bunch and not the one beside it.
    /// </summary>
    [Fact]
    public void A_press_on_the_tip_of_a_leaf_takes_its_own_bunch()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(901)!);
        game.Run(1.5f);
        var roots = Scenes.Nodes().Select(node => node.Find<HarvestableRootItem>()).OfType<HarvestableRootItem>().Distinct().ToList();
        Assert.Equal(5, roots.Count);
        var drawn = roots.ToDictionary(root => root, Outlines);
        var pressed = 0;
        foreach (var root in roots)
        {
            foreach (var (piece, outline) in drawn[root])
            {
                var leaves = outline.SelectMany(path => path).Where(point => point.Y > root.Node.Y + 0.25f).ToList();
                foreach (var tip in new[] { leaves.MinBy(point => point.X), leaves.MaxBy(point => point.X), leaves.MaxBy(point => point.Y) })
                {
                    var inside = tip + (piece.Position.XY - tip).Normalized * 0.04f;
                    if (roots.Any(other => other != root && drawn[other].Any(entry => Covers(entry.Outline, inside))))
                        continue;
                    pressed++;
                    var at = PointerRouter.PressedAt(Camera.Main.WorldToScreen(new Vec3(inside.X, inside.Y, 0)).XY);
                    Assert.True(root._colliderPulling.Node == at, $"{root.Node.Name}'s leaf tip at {inside} reached {at?.Parent?.Name}");
                }
            }
        }
        Assert.True(pressed >= 12, $"only {pressed} tips stand clear of other bunches");
    }

    private static List<(Node Piece, List<Vec2[]> Outline)> Outlines(HarvestableRootItem root) =>
    [
        .. root.Node.FindChild("stretch/bunch")!.Children.Select(piece => (piece, piece.Get<SpriteRenderer>().Sprite!.Outline()
            .Select(path => path.Select(point => piece.ToWorld(new Vec3(point.X, point.Y, 0)).XY).ToArray()).ToList())),
    ];

    /// <summary>Whether a point lies inside closed paths, by the even-odd rule.</summary>
    private static bool Covers(List<Vec2[]> paths, Vec2 point)
    {
        var inside = false;
        foreach (var path in paths)
        {
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
            {
                var (a, b) = (path[i], path[j]);
                if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    inside = !inside;
            }
        }
        return inside;
    }
}
