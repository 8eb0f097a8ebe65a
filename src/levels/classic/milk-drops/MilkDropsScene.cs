using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1608, "Milk drops")]
public sealed class MilkDropsScene : LevelScene
{
    private const string DropLayer = "Drops";
    private const float CartonY = 2.95f, GlassOrder = 10, DropOrder = 5;

    /// <summary>A glass inside 1.1 wide and 1.36 deep, standing right of the middle.</summary>
    private static readonly Vec2 GlassAt = (1.05f, -2.85f), Inside = (1.1f, 1.36f);

    private static readonly Vec2[] Pegs =
    [
        (-1.8f, 1.6f), (-0.6f, 1.6f), (0.6f, 1.6f), (1.8f, 1.6f),
        (-1.2f, 0.6f), (0, 0.6f), (1.2f, 0.6f), (2.2f, 0.6f),
        (-1.8f, -0.4f), (-0.6f, -0.4f), (0.6f, -0.4f), (1.8f, -0.4f),
        (-1.2f, -1.4f), (0, -1.4f), (1.2f, -1.4f),
    ];

    private static readonly float[] Rows = [.. Pegs.Select(at => at.Y).Distinct()];
    private static readonly string[] PegColours = ["red", "yellow", "violet", "green"];

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        Physics.IgnoreLayers(Layers.Named(DropLayer), Layers.Named(DropLayer));
        Root.Add(new ObjectPoolDictArray());
        Decor("board", at: (0, 0.1f), scale: 1.02f);
        // Wooden pins standing out of the board, a cap colour a row, so it reads as a toy the milk bounces down.
        foreach (var at in Pegs)
            Sprite($"peg-{PegColours[Array.IndexOf(Rows, at.Y)]}", at, order: 1).Node.Add(new CircleShape { Radius = 0.19f });
        Onlooker(at: (-1.45f, -4.25f), scale: 0.85f);

        var level = Root.Add(new LevelBase());
        var glass = Glass();
        glass.onFull.Add(level.EndGame);
        // Whatever misses lands on the counter, and goes back to the pool.
        Block(at: (0, -4.2f), size: (12, 0.4f)).Marked(tag: QellWaterFlow2D.FinishTag);
        Carton();
    }

    private QellWaterContainer2D Glass()
    {
        var glass = Group("glass", GlassAt);
        glass.Add(new SortingGroup { SortingOrder = (int)GlassOrder });
        Shadow(at: (0, -0.75f), width: 1.4f, parent: glass);
        Sprite("glass-back", order: 0, parent: glass);
        Group("inside", parent: glass).Add(new SpriteMask { Sprite = Picture("glass-inside") });
        var milk = Sprite("milk", order: 1, parent: glass);
        milk.Masking = Masking.Inside;
        Sprite("glass-front", order: 2, parent: glass);
        var (w, h) = (Inside.X / 2, Inside.Y / 2);
        glass.Add(new EdgeShape { Points = [(-w - 0.05f, h + 0.05f), (-w + 0.08f, -h), (w - 0.08f, -h), (w + 0.05f, h + 0.05f)] });
        // A drop counts once it is in, just below the rim.
        Block(at: (0, h - 0.35f), size: (Inside.X - 0.25f, 0.2f), parent: glass).Marked(tag: QellWaterFlow2D.FinishTag);
        return glass.Add(new QellWaterContainer2D { amountView = milk.Node, maxAmount = 60, fillMin = -h - 0.1f, fillMax = h - 0.12f });
    }

    private void Carton()
    {
        var carton = Group("carton", (0, CartonY));
        carton.Add(new BoxShape { Size = (1.1f, 1.4f) });
        var tipping = Group("tipping", parent: carton);
        Sprite("carton", order: 20, parent: tipping);
        var drag = carton.Add(new DragObject2D { restrictY = true, restrictWithinRect = true, rect = Rect.FromCorners((-2.2f, CartonY - 1), (2.2f, CartonY + 1)) });
        carton.Add(new DropSpout { carton = drag, tipping = tipping, spout = Point(0.4f, 0.62f, tipping), dropPrefab = Drop() });
        // The finger takes the carton low, so the carton shows above it, and an arrow points the slide to the glass.
        var grip = (X: 0.2f, Y: -0.55f);
        var guide = ShowMove(Point(grip.X, grip.Y, carton), Point(GlassAt.X - 0.2f + grip.X, CartonY + grip.Y));
        HandArrow(guide, (0.5f, 0.05f), (1.25f, 0.05f));
    }

    private QellWaterFlow2D Drop()
    {
        var drop = Template("drop");
        drop.Layer = Layers.Named(DropLayer);
        var view = Sprite("drop", order: (int)DropOrder, parent: drop);
        // A few small milky specks, not a white cloud that hides the glass.
        var fx = ParticlePresets.Splash("#FFFDF6");
        fx.Sprites = [Picture("speck")];
        fx.Bursts = [5];
        fx.Speed = (1.2f, 2.4f);
        fx.Size = (0.07f, 0.13f);
        fx.FacesTravel = false;
        var splash = Effect(fx, parent: drop, order: (int)DropOrder);
        splash.PlayOnEnable = false;
        drop.Add(new Body2D { Mass = 0.05f });
        return drop.Add(new QellWaterFlow2D
        {
            fxMilkSplash = splash,
            view = view.Node,
            cld2d = drop.Add(new CircleShape { Radius = 0.07f }),
            audioSource = drop.Add(new SoundSource { Clip = Sounds.Drip, Volume = 0.5f }),
        });
    }
}
