namespace Quorrel.Levels.Salon;

[Level(3010, "Stamp the letter")]
public sealed class StampLetterScene : LevelScene
{
    /// <summary>The stamp's corner of the letter, from the letter's middle.</summary>
    private static readonly Vec2 Corner = (1.33f, 0.66f);

    private const float StampScale = 0.8f;

    protected override void Build()
    {
        Room(Rooms.KitchenLemon);
        // The worktop is a writing desk: the letter lies on a blotter, the post tray and a mug at the back, and the ink pot
        // in front, where its pen keeps clear of the window sill.
        Decor("blotter", Anchor("blotter"), scale: 0.92f);
        Decor("letter-tray", Anchor("tray"));
        Shadow(Anchor("tray") - (0, 0.55f), width: 1.7f);
        Decor("inkwell", Anchor("inkwell"));
        Shadow(Anchor("inkwell") - (0, 0.8f), width: 0.9f);
        Decor("tools/mug", Anchor("mug"), scale: 0.8f);
        Shadow(Anchor("mug") - (0, 0.5f), width: 1.1f);

        var letter = Touchable("letter", Anchor("letter"), order: 1);
        var spot = Point(Corner.X, Corner.Y, letter.Node);
        var postmark = Sprite("postmark", Anchor("postmark") - Anchor("letter"), angle: -12, order: 20, parent: letter.Node).Node;
        postmark.LocalScale = Vec3.Zero;
        postmark.Active = false;
        var mail = letter.Add(new MoveMail { mail = letter.Node, mailSound = Sounds.Paper }).RoutePointer();

        var stamp = Touchable("stamp", Anchor("stamp"), scale: StampScale, angle: 12, order: 10);
        var controller = stamp.Add(new StempController()).RoutePointer();
        var level = Root.Add(new Level40New
        {
            stempObject = stamp.Add(new StempObject()),
            sent = postmark,
            sizeInit = Vec3.All(StampScale),
            sizeIncrease = Vec3.All(StampScale * 1.15f),
            placeSfx = Sounds.Sticker,
            pickSfx = Sounds.Pick,
            sentSfx = Sounds.Stamp,
            sentInitScale = Vec3.One,
            placeHolder = spot,
            mail = mail,
        });
        controller.OnMouseDownEvent.Add(level.OnMouseDownEvent);
        controller.OnEndDrag.Add(level.OnEndDrag);
        // The finger takes the stamp by its lower corner, so the picture on it shows beside the hand.
        var grip = Point(0.3f, -0.45f, stamp.Node);
        var guide = ShowMove(() => [grip, spot]);
        (guide.StaysInSight, guide.HoldSeconds) = (true, 1.2f);
    }
}
