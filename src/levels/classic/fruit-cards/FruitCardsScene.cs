namespace Quorrel.Levels.Classic;

[Level(1644, "What's inside?")]
public sealed class FruitCardsScene : LevelScene
{
    private const float GripBelow = 0.42f;

    // Six cards turned at random only lie one apart from another below the album at this size; held, they grow.
    private const float Loose = 0.8f;

    private static readonly (string Whole, string Cut)[] Pairs =
    [
        ("watermelon", "watermelon-slice"), ("orange", "orange-slice"), ("cucumber", "cucumber-slice"),
        ("apple", "apple-half"), ("egg", "fried-egg"), ("tomato", "tomato-slice"),
    ];

    protected override void Build()
    {
        // The rules snap within 0.2 units, which only a close camera makes kind to a finger.
        Stage("kitchen", cameraSize: 2.2f, scaleToFit: true);
        Decor("album", at: (0, 1.05f));
        var level = Root.Add(new Level119
        {
            targets = [.. Places.Grid(3, 2, centre: (0, 0.45f), spacing: (1.62f, 2.6f)).Zip(Pairs, (at, pair) => Slot(at, pair.Whole))],
            cards = [.. Pairs.Select(pair => Card(pair.Cut))],
            minPos = Point(0, -3.95f),
            maxPos = Point(0, -2.6f),
            cardSize = Picture("card").Size * Root.LocalScale.X * Loose,
            pickSfx = Sounds.Flip,
            putSfx = Sounds.Paper,
        });
        // The cards are dealt on the first frame, so the hand finds its card then: the highest of the deal, so that the
        // hand below the fingertip stays whole on the screen, laid over the rest. The finger takes it below its middle,
        // so the food on it shows above the finger.
        var cardGrip = Group("grip");
        var slotGrip = Group("slot-grip");
        ShowMove(() =>
        {
            // Until then they all lie together where they were made.
            if (level.cards.All(card => card.Node.Position == level.cards[0].Node.Position))
                return [];
            var first = level.cards.Index().MaxBy(card => card.Item.Node.Y);
            foreach (var card in level.cards)
                card.spriteRenderer.SortingOrder = card == first.Item ? 1 : 0;
            var below = Vec3.Up * GripBelow * Loose * Root.LocalScale.X;
            cardGrip.Position = first.Item.Node.Position - below;
            slotGrip.Position = level.targets[first.Index].Node.Position - below;
            return [cardGrip, slotGrip];
        });
    }

    private Lv119_Target Slot(Vec2 at, string food)
    {
        Decor($"food/{food}", at + (0, 1.18f), Fit(food, 0.95f));
        return Decor("slot", at).Add(new Lv119_Target());
    }

    private Lv119_Card Card(string food)
    {
        var card = Touchable("card");
        Sprite($"food/{food}", scale: Fit(food, 0.9f), parent: card);
        // The one that the hand takes first is laid over the rest, and any that are picked up come above it.
        var sorting = card.Add(new SortingGroup());
        card.Node.LocalScale = Vec3.All(Loose);
        return card.Add(new Lv119_Card { spriteRenderer = sorting, sizeInit = Vec3.All(Loose), sizePickUp = Vec3.All(1.15f) });
    }

    private float Fit(string food, float size) => size / MathF.Max(Picture($"food/{food}").Size.X, Picture($"food/{food}").Size.Y);
}
