namespace Quorrel.Levels.Classic;

[Level(1683, "Sheep shearing")]
public sealed class SheepShearingScene : LevelScene
{
    private static readonly Vec2 Basket = (-1.78f, -3.88f);

    protected override void Build()
    {
        Room(Rooms.Farm);
        // The sheep's head and fleece stand over the barn and the silo: half a barn behind a sheep reads as a heap.
        LeaveOutWallProps("barn", "silo");
        // The fleece already shorn, what is spun from it, and the sheep's feed, standing about the yard.
        Shadow(at: (-1.78f, -4.62f), width: 1.9f);
        Decor("fleece-basket", at: Basket);
        Shadow(at: (0f, -4.52f), width: 1.5f);
        Decor("yarn", at: (0.02f, -4.3f));
        Shadow(at: (2.3f, -4.8f), width: 0.9f);
        Decor("pail", at: (2.3f, -4.34f));
        Shadow(at: (0.2f, -2.1f), width: 4.4f);
        Sprite("sheep", at: (0.3f, -0.25f));
        // A little under full size, its neck where it was, so the far ear stands clear of the screen's left edge.
        var head = Sprite("head", at: (-1.62f, 1.45f), scale: 0.93f, order: 3);
        head.Add(new ClipPlayer { Clips = [new Clip("nod", 3).Looping().Turn("", 0, 4, 0)], PlayOnEnable = true });

        var clippers = Touchable("clippers", at: (1.3f, -3.6f, -1), angle: 15, order: 10);
        // The blades shear from their teeth down to the grip, so that wool goes under the finger as well as under the head.
        var blades = Zone(at: (0, 0.45f, 0.5f), size: (0.8f, 1.2f), clippers);
        var buzz = Speaker(Sounds.Buzz, loop: true, volume: 0.5f);
        var tuft = SpriteTemplate("tuft", order: 1).With(new CircleShape { Radius = 0.25f, IsTrigger = true }, new WoolTuft { Blades = blades, Basket = Basket + (0, 0.3f) });

        Root.Add(new Level52
        {
            hairDistributor = [Fleece(tuft, at: (0.55f, 0.1f), size: (3.3f, 2.3f), count: 70)],
            razor = clippers.Add(new DragObject2D { returnOffScreen = true, onDragStart = { buzz.Play }, onDragStop = { buzz.Stop } }),
            onBeforeEndDelay = { () => head.Sprite = Picture("head-glad") },
        });
        ShowMove(clippers, Point(-0.6f, 0), Point(1.6f, 0.2f), Point(-0.4f, 0.3f));
    }

    private AreaDistributor Fleece(Node tuft, Vec2 at, Vec2 size, int count) => Group("fleece", at).Add(new AreaDistributor
    {
        prefab = tuft,
        spawnArea = Group("back", at).Add(new CapsuleShape { Size = size, Enabled = false }),
        minObjects = count,
        maxObjects = count,
        randomnessFactor = 0.3f,
        rotationRange = new(-25, 25),
    });
}
