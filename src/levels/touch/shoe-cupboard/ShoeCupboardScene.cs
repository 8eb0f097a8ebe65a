using Dellamy.Game.Level80;
using Align = Dellamy.Game.Level80.Align;

namespace Quorrel.Levels.TouchGames;

[Level(1502, "Shoe cupboard")]
public sealed class ShoeCupboardScene : LevelScene
{
    private static readonly Floor[] Floors =
    [
        new(Weight: 1, Y: 7.85f, Scale: 0.8f, ["duckling", "ladybird", "sandal"]),
        new(Weight: 2, Y: 5.05f, Scale: 1, ["trainer", "ballet"]),
        new(Weight: 3, Y: 1.8f, Scale: 1.18f, ["brogue", "bunny"]),
    ];

    /// <summary>Where the loose shoes of each floor lie, the smallest at the back, the rows spread over the floor so that none lies on another.</summary>
    private static readonly float[] LooseRows = [-1.6f, -4.2f, -6.8f];
    private const float LooseWidth = 10.2f, PairHalfGap = 0.85f, GripBelow = 0.75f;

    protected override void Build()
    {
        Stage("hall", cameraSize: 10.3f).Node.Y = 1.5f;
        Decor("cupboard", at: (0, 4.55f));
        var carpet = Decor("carpet", at: (12, -4.6f));
        Onlooker(at: (0, -0.9f), scale: 1.8f, parent: carpet);

        var slots = Floors.SelectMany(Slots).ToArray();
        var shoes = Floors.SelectMany(Shoes).ToArray();

        // One shoe on each floor shows what belongs there, and the others lie about.
        int[] stored = [2, 9, 10];
        foreach (var index in stored)
            shoes[index].Node.Position = slots[index].Bed;
        var shuffle = Rng.Fork();
        foreach (var (floor, rowY) in Floors.Zip(LooseRows))
        {
            // Kicked off in pairs, a row of each size, so that what goes together and which floor it fits both show.
            var pairs = shoes.Index()
                .Where(shoe => shoe.Item.shoeWeight == floor.Weight && !stored.Contains(shoe.Index))
                .GroupBy(shoe => shoe.Item.shoeID, shoe => shoe.Item)
                .Select(pair => pair.OrderBy(shoe => shoe.align).ToArray())
                .ToArray();
            shuffle.Shuffle(pairs);
            LayOut(pairs, floor, rowY);
        }

        Group("Stage").Add(new Level80Controller
        {
            gobSlots = slots,
            slotExits = [.. stored.Select(index => slots[index])],
            shoeExits = [.. stored.Select(index => shoes[index])],
            audioClips = [Sounds.Pick, Sounds.PutSoft, Sounds.PutWood, Sounds.Thud, Sounds.Drawer, Sounds.Knock],
            trCarpet = carpet,
            gateFloors = [.. Floors.Select(floor => new GateFloor(Gate(floor, side: -1), Gate(floor, side: 1)))],
            dragArea = Rect.FromCorners((-5.2f, -8), (5.2f, 10)),
        });
        // The top floor opens first: the other half of its stored pair goes beside it. The finger takes the shoe by
        // its heel, so the shoe and its print show above it.
        var heel = (0, -GripBelow);
        ShowMove(Group("grip", at: heel, shoes[3].Node), Group("grip", at: slots[3].Node.Position + heel));
    }

    private void LayOut(Level80Shoe[][] pairs, Floor floor, float rowY)
    {
        var shoeWidth = 2 * PairHalfGap * floor.Scale;
        var widths = pairs.Select(pair => pair.Length * shoeWidth).ToArray();
        var gap = Math.Min(1.2f, (LooseWidth - widths.Sum()) / (pairs.Length + 1));
        var x = -(widths.Sum() + gap * (pairs.Length - 1)) / 2;
        foreach (var (pair, width) in pairs.Zip(widths))
        {
            var centre = (x + width / 2, rowY) + Rng.InCircle * 0.15f;
            var angle = Rng.Range(-8f, 8f);
            float[] sides = pair.Length == 1 ? [0] : [-1, 1];
            foreach (var (shoe, side) in pair.Zip(sides))
            {
                var at = centre + (side * PairHalfGap * floor.Scale, 0);
                shoe.Node.Position = at.WithZ(-2.5f + at.Y / 100 + at.X / 1000);
                shoe.Node.Angle = angle;
            }
            x += width + gap;
        }
    }

    private IEnumerable<Level80Slot> Slots(Floor floor)
    {
        foreach (var at in Places.Row(floor.Pairs.Length, centre: (0, floor.Y), spacing: 10.2f / floor.Pairs.Length))
        {
            var left = Slot(floor, at - (PairHalfGap * floor.Scale, 0), Align.Left);
            var right = Slot(floor, at + (PairHalfGap * floor.Scale, 0), Align.Right);
            (left.gobShoeCouple, right.gobShoeCouple) = (right, left);
            yield return left;
            yield return right;
        }
    }

    private Level80Slot Slot(Floor floor, Vec2 at, Align align)
    {
        var slot = Group("slot", at);
        Point(0, floor.AnchorY, slot);
        Point(0, floor.AnchorY - 1, slot);
        Decor("footprint", scale: floor.Scale, parent: slot).FlipX = align == Align.Right;
        return slot.Add(new Level80Slot { align = align, slotWeight = floor.Weight });
    }

    private IEnumerable<Level80Shoe> Shoes(Floor floor) =>
        floor.Pairs.SelectMany((_, pair) => Enum.GetValues<Align>().Select(align => Shoe(floor, pair, align)));

    private Level80Shoe Shoe(Floor floor, int pair, Align align)
    {
        var shoe = Group("shoe");
        Group(Level80Shoe.GripName, parent: shoe).Add(new CapsuleShape { Size = new Vec2(1.6f, 2.6f) * floor.Scale }).Pickable();
        var picture = Sprite(floor.Pairs[pair], scale: floor.Scale, parent: shoe);
        picture.FlipX = align == Align.Right;
        return shoe.Add(new Level80Shoe
        {
            align = align,
            shoeWeight = floor.Weight,
            shoeID = pair,
            gobHeaderShoe = Point(0, floor.AnchorY, shoe).Add<Level80HeaderShoe>(),
            picture = picture,
        });
    }

    // Its collider keeps the shoes behind it from being picked.
    private Node Gate(Floor floor, int side)
    {
        var gate = Sprite($"gate-{floor.Weight}", at: (side * GateFloor.ShutX, floor.Y, -1)).With(new BoxShape()).Pickable();
        gate.FlipX = side > 0;
        return gate;
    }

    private sealed record Floor(int Weight, float Y, float Scale, string[] Pairs)
    {
        /// <summary>Where an anchor must be for a shoe to come to lie in the middle of its slot.</summary>
        public float AnchorY => -0.6f * Weight;
    }
}
