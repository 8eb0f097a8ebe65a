namespace Quorrel.Levels.Classic;

[Level(1665, "Which card pays?")]
public sealed class CardReaderScene : LevelScene
{
    protected override void Build()
    {
        // The rules throw a refused card eight units down from the slot, which takes a wide camera and the slot set high to
        // keep it whole on the screen, where it can be taken again.
        Stage("bakery", cameraSize: 11, scaleToFit: true);
        Decor("food/cupcake", at: (-2.05f, 1.9f), scale: 0.85f, angle: 8);
        Decor("food/donut", at: (1.8f, 1.1f), scale: 0.76f);
        Decor("food/croissant", at: (1.86f, 2.45f), scale: 0.6f, angle: -20);
        Decor("slot-guide", at: (0, -0.15f));

        var bill = Sprite("receipt", at: (0, 2.2f));
        var reader = Sprite("reader", at: (0, 1.75f), order: 1);
        string[] designs = ["card-fish", "card-flower", "card-moon", "card-cherry"];
        DraggableObject[] cards = [.. Places.Row(designs.Length, centre: (0, -2.6f), spacing: 1.24f).Zip(designs, Card)];
        // The finger takes the card by its lower edge, so the flower on it shows above the finger, and carries a copy
        // of it up to the reader, so the stroke reads as moving that card rather than a swipe over it.
        const float Grip = -0.6f;
        var grip = cards[1].Node.AddChild("grip", (0, Grip));
        var guide = ShowMove(grip, Point(0, -0.2f + Grip));
        CarriedCopy(guide, designs[1], cards[1].Node, grip);

        Zone(at: (0, -0.1f, 1), size: (1.2f, 0.4f)).Add(new Level20
        {
            mColliderCards = [.. cards.Select(card => card.Node.Get<Collider2D>())],
            spriteMask = Sprite("reader", order: 10, parent: reader).Hidden(),
            billTf = bill,
            mResults = [Sign("accepted", reader), Sign("refused", reader)],
            animator = reader.Add(new Animator { Graph = new(new Clip("idle", 1), new Clip("shake", 0.14f).Looping().Turn("", 0, 1.2f, -1.2f, 0)) }),
            audioSource = Speaker(Sounds.Motor),
            correctSound = Sounds.Purchase,
            wrongSound = Sounds.Wrong,
            printBillSound = Sounds.Zip,
        });
    }

    private DraggableObject Card(Vec2 at, string design) => Touchable(design, at, order: 5)
        .Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true, OnStartDrag = { Play(Sounds.Pick) } });

    private Node Sign(string picture, Node reader) => Sprite(picture, at: (0, 0.72f), order: 11, parent: reader).Hidden();
}
