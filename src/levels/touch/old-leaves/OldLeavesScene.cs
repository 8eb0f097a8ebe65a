using Dellamy.Game.Level22;
using Dellamy.Game.Level3;

namespace Quorrel.Levels.TouchGames;

[Level(1511, "Old leaves")]
public sealed class OldLeavesScene : LevelScene
{
    private const float LeafScale = 0.6f, GroundY = -2.45f;

    /// <summary>
    /// Where the crown holds a leaf, from the crown's centre; every other one ages, in turn. The first to age is low on the
    /// right, over a bare bough, so that the hand waiting on it from the start points at the tree.
    /// </summary>
    private static readonly Vec2[] Leaves =
    [
        (-1.1f, 1.05f), (1.4f, -0.9f), (0.4f, 1.2f), (1.15f, 1.0f),
        (-1.85f, 0.45f), (-1.05f, 0.5f), (-0.3f, 0.65f), (0.45f, 0.55f), (1.2f, 0.45f), (1.95f, 0.35f),
        (-2.05f, -0.3f), (-1.35f, -0.15f), (-0.6f, -0.05f), (0.15f, -0.1f), (0.9f, -0.15f), (1.65f, -0.25f),
        (-1.7f, -0.95f), (-0.95f, -0.75f), (0.65f, -0.75f), (-0.35f, 1.3f),
        (-0.2f, -1.25f), (2.1f, 0.65f), (-2.2f, 0.65f), (0, -0.75f),
    ];

    protected override void Build()
    {
        Stage("allotment");
        var trunk = Decor("trunk", at: (0, GroundY), scale: 0.72f);
        Shadow((0, GroundY + 0.05f), width: 2.4f);
        foreach (var side in new[] { -1, 1 })
        {
            var bough = Decor("bough", at: (side * 0.2f, 3.3f), angle: side * 16, parent: trunk.Node);
            bough.Node.LocalScale = (side * 1.05f, 1.05f, 1);
            bough.Add(new Level22Bough());
        }

        var crown = Group("crown", at: (0, 2.05f));
        Decor("crown", parent: crown, scale: 0.92f);
        var young = new List<Node>();
        var spots = new List<Level22LeafOld>();
        foreach (var (at, index) in Leaves.Select((at, index) => (at, index)))
        {
            if (index % 2 == 1)
                spots.Add(Spot(at, crown));
            else
                young.Add(Leaf(at, crown));
        }

        crown.Add(new ClipPlayer
        {
            Clips = [new Clip("grow", 1.1f).Scale("", 0.15f, 1.08f, 1).Ease(Ease.OutQuad).Event(1.1f, "end")],
            PlayOnEnable = true,
        }).On("end", crown.Add<Level22Tree>().EventEndAnimation);
        crown.Active = false;

        var sun = Decor("sun", at: (-2, 1.6f), scale: 0.7f);
        sun.Add(new Level22Sun { sprSun = sun, paths = [(-2, 1.6f), (-1.3f, 2.9f), (0, 3.4f)], Tree = crown });

        var flowers = Places.Row(6, centre: (0, -3.7f), spacing: 0.9f).Select(Flower).ToArray();
        Onlooker(at: (1.95f, GroundY - 0.1f), scale: 0.5f);

        // From the start a hand rests where the first leaf will brown, and presses it once it has; an early press takes
        // the first hand away, but not the one that comes with the browned leaf.
        var firstToBrown = Point(crown.X + spots[0].Node.LocalPosition.X, crown.Y + spots[0].Node.LocalPosition.Y);
        // A faint brown leaf where the first one will brown, so the hand rests on a leaf to come, not on a bare twig.
        var foretold = Sprite("leaf-old", firstToBrown.Position.XY.WithZ(0.5f), LeafScale, spots[0].Node.LocalAngle, order: DecorOrder - 1,
            tint: Color.White.WithAlpha(0.5f)).Node;
        Group("foretold").Add(new ForetoldLeaf { crown = crown, foretold = foretold });
        ShowMove(() => spots.Any(spot => spot.leafOld) ? [] : [firstToBrown]);
        ShowMove(() => [.. spots.Where(spot => spot.leafOld).Take(1).Select(spot => spot.Node)]).WaitsToShow = true;
        Group("Stage").Add(new Level22
        {
            bgMusic = Music.Named("BGM3"),
            level22LeafOlds = [.. spots],
            level22Flowers = flowers,
        });
    }

    private Node Leaf(Vec2 at, Node crown)
    {
        var leaf = Sprite("leaf", at, LeafScale, angle: at.X * -12, order: 1, parent: crown);
        leaf.With(new BoxShape { Size = (1, 1.2f), Offset = (0, 0.55f) }).Pickable();
        return leaf.Add(new Level22Leaf { leafDrop = Sounds.Swish, leafChild = Sounds.Paper }).Node;
    }

    private Level22LeafOld Spot(Vec2 at, Node crown)
    {
        var spot = Group("spot", at.WithZ(-0.5f), crown);
        (spot.LocalScale, spot.LocalAngle) = (Vec3.All(LeafScale), at.X * -12);
        spot.Add(new BoxShape { Size = (1.05f, 1.25f), Offset = (0, 0.55f) }).Pickable();
        var leaf = Sprite("leaf", order: 2, parent: spot);
        var fresh = SpriteTemplate("leaf", order: 2);
        fresh.Node.LocalScale = Vec3.All(0.2f);
        return spot.Add(new Level22LeafOld
        {
            sprRenderer = leaf,
            spriteLeafs = [.. new[] { "leaf-1", "leaf-2", "leaf-3", "leaf-old" }.Select(Picture)],
            leafNew = fresh.Node,
            trLeafOld = leaf.Node,
            // On the lawn at the foot of the trunk, not down through the beds.
            floorY = GroundY - 0.1f,
            leafDrop = Sounds.Swish,
            leafChild = Sounds.Paper,
        });
    }

    private Level22Flower Flower(Vec2 at)
    {
        var plant = Group("flower", at);
        Sprite("stem", scale: 0.55f, order: 1, parent: plant);
        var bloom = Group("bloom", at: (0, 0.72f), plant);
        bloom.LocalScale = Vec3.All(0.15f);
        Sprite("bloom", scale: 0.55f, order: 2, parent: bloom);
        var potato = Group("potato", at: (0, -0.15f), plant);
        Sprite("potato", scale: 0.42f, order: 3, parent: potato).Add(new Level22Potato());
        // It grows out of the soil from nothing, rather than showing at full size and shrinking to its first one.
        (potato.LocalScale, potato.Active) = (Vec3.Zero, false);
        return plant.Add(new Level22Flower { gobFlower = bloom, gobPotato = potato, potatoBigSize = Sounds.Pop });
    }
}
