namespace Quorrel.Levels.CleaningSorts;

[Level(2911, "Battery box")]
public sealed class BatteryBoxScene : LevelScene
{
    /// <summary>The batteries, in the order of the box's compartments: the top row, then the bottom.</summary>
    private static readonly string[] Batteries = ["battery-d", "battery-c", "battery-9v", "battery-aa", "battery-aaa", "battery-coin"];

    /// <summary>Where each kind of battery lies loose on the bench, by its layout mark.</summary>
    private static readonly int[] Loose = [4, 1, 6, 5, 2, 3];

    private static readonly Vec2[] Compartments = [(-1.02f, 0.71f), (0, 0.71f), (1.02f, 0.71f), (-1.02f, -0.71f), (0, -0.71f), (1.02f, -0.71f)];

    // A deeper cream of the compartments, so that each battery's place is printed solid rather than a grey smudge, with
    // a faint trace of the battery's outline, band and signs: flat, the cells read as plain rounded blocks alike.
    private static readonly Color CompartmentInk = "#E6CFAE";
    private const float Trace = 0.14f;

    protected override void Build()
    {
        Room(Rooms.Workshop);
        var at = Anchor("box");
        Shadow(at - (0, 1.55f), width: 3.8f);
        Decor("box", at);
        // What the batteries are for waits on the bench either side of the box, the torch stood on its end, clear of the
        // pegboard's tools and the window.
        Decor("robot", Anchor("robot"), scale: 0.5f);
        Decor("torch", Anchor("torch"), scale: 0.65f, angle: 90);
        var range = Sensor(at, (3.5f, 3.2f));
        range.Node.Z = 30;

        var slots = Compartments.Select((offset, i) =>
        {
            PrintedGhost(Batteries[i], CompartmentInk, at + offset, order: GhostOrder + 60, trace: Trace);
            return Group("slot", at + offset).Add<BatteryPlaceHolder>();
        }).ToArray();

        var batteries = Batteries.Index().Select(entry =>
        {
            var (i, name) = entry;
            var sprite = Touchable(name, Anchor($"battery-{Loose[i]}"), order: 50);
            var battery = sprite.Add(new BatteryItemController
            {
                placeholders = slots,
                correctPlace = slots[i],
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.15f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutMetal,
                range = range,
                minLayer = 20,
                minY = -4.5f,
            });
            sprite.Node.RouteTo(battery.MouseDown, battery.MouseDrag, battery.MouseUp);
            return battery;
        }).ToArray();

        var level = Root.Add(new PlovarLevelSortBattery { batteries = batteries, starEffect = Effect(ParticlePresets.Stars(), at: at) });
        // The coin cell lies highest on the bench: taken by its lower edge, it shows above the finger and the whole hand
        // stays on the screen, clear of the batteries below.
        var coin = level.batteries[^1];
        ShowMove(Point(0, -0.3f, coin.Node), Point(0, -0.3f, coin.correctPlace.Node));
    }
}
