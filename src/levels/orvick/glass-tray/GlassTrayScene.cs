using Orvick.Plovar.Glass298;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A tray of clean glasses slides along the café counter. Each pattern has its column in the rack, two glasses high;
/// the place on top shows once the bottom glass is in.
/// </summary>
[Level(2106, "Glasses in the rack")]
public sealed class GlassTrayScene : LevelScene
{
    private const float RackY = -0.5f, RackScale = 0.85f, GlassScale = 0.58f, ColumnSpacing = 1.52f, StackStep = 1.1f;
    private const float TrayY = -3.75f, TrayScale = 0.95f, TrayStartX = 6, TraySpacing = 0.86f;
    private const int PlacedOrder = -5, TrayOrder = -10;
    private static readonly string[] Kinds = ["glass-stripes", "glass-dots", "glass-stars"];

    // A deeper shade of the rack's wood, so that each glass's place is printed solid rather than a grey smudge.
    private static readonly Color WoodInk = "#D3A572";

    /// <summary>Which kind lies where on the tray, left to right.</summary>
    private static readonly int[] OnTray = [1, 0, 2, 1, 2, 0];

    protected override void Build()
    {
        Room(Rooms.Restaurant);
        Shadow((0, RackY - 1.76f), width: 5);
        Sprite("rack", at: (0, RackY), scale: RackScale, order: TrayOrder - 2);
        // A plant and a cup on top of the rack, so the counter reads as a café's.
        Decor("furniture/plant", at: (-1.75f, RackY + 2.05f), scale: 0.45f);
        Decor("tools/mug", at: (1.8f, RackY + 1.75f), scale: 0.5f);

        var columns = new List<BoxHolder>();
        var bottoms = new List<Holder>();
        foreach (var (kind, k) in Kinds.Select((kind, k) => (kind, k)))
        {
            var x = (k - 1) * ColumnSpacing;
            var bottomY = RackY - 1.45f + 1.05f * GlassScale;
            var top = Group($"{kind}-top", (x, bottomY + StackStep)).Add(new Holder { layerItem = PlacedOrder + 1 });
            Print(kind, top.Node);
            top.Node.Active = false;
            var bottom = Group($"{kind}-bottom", (x, bottomY)).Add(new Holder { layerItem = PlacedOrder, holdersDepend = [top] });
            Print(kind, bottom.Node);
            bottoms.Add(bottom);
            columns.Add(Group($"{kind} column").Add(new BoxHolder
            {
                holders = [bottom, top],
                mins = [Point(x - 0.7f, bottomY - 0.8f)],
                maxs = [Point(x + 0.7f, bottomY + StackStep + 0.75f)],
            }));
        }

        var tray = Group("tray", (TrayStartX, TrayY));
        // Beside the view with its glasses until it slides in.
        tray.Add<OffScreenWait>();
        // A little narrower than it is tall would have it, so that its rim ends inside the screen's sides past the end glasses.
        Sprite("tray", scale: TrayScale, order: TrayOrder, parent: tray).Node.LocalScale = (0.9f, TrayScale, 1);
        var glasses = OnTray.Select((kind, k) => Glass(Kinds[kind], ((k - 2.5f) * TraySpacing, 0.32f + 1.0f * GlassScale), bottoms[kind], columns[kind])).ToList();

        Root.Add(new Level298
        {
            items = glasses,
            boxHolders = columns,
            xe = tray,
            pickSfx = Sounds.Pick,
            putSfx = Sounds.PutGlass,
            wheelSfx = Speaker(Sounds.Slide, loop: true, volume: 0.6f),
        });
        // Once the tray stands still, the first glass is shown into its column, taken by its left edge so that the glass
        // shows beside the finger and the hand rests on the tray, clear of the screen's foot.
        var foot = Point(-0.28f, 0.05f, glasses[0].Node);
        ShowMove(() => tray.X > 0.01f ? [] : [foot, bottoms[OnTray[0]].Node]);
    }

    // Flat, so a place reads as the glass's shape printed on the wood, not as a pale glass already put away.
    private void Print(string kind, Node place) =>
        PrintedGhost(kind, WoodInk, scale: GlassScale, order: PlacedOrder - 2, parent: place, trace: 0.05f);

    private Item Glass(string kind, Vec2 onTray, Holder column, BoxHolder box)
    {
        // Standing on the tray where it starts; the level puts it on the tray, which rides it in.
        var glass = Group(kind, onTray + (TrayStartX, TrayY));
        var look = Sprite(kind, scale: GlassScale, order: 1, parent: glass);
        glass.Add(new BoxShape { Size = look.Sprite!.Size * GlassScale });
        return glass.Add(new Item { targetHolder = column, spr = look, boxHolders = [box] });
    }
}
