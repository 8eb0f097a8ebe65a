using Fennick;
using Fennick.LevelSortValentine;

namespace Quorrel.Levels.SortAndFix;

[Level(1310, "Valentine tray")]
public sealed class ValentineTrayScene : StepScene
{
    // The trays sit under the ghosts of their places. The taller candles stand in front of the long tray's rim once they
    // are in.
    private const int TrayOrder = GhostOrder - 5, LongTrayOrder = GhostOrder + 1, ItemOrder = 5;
    private const float Small = 0.85f;
    private static readonly Vec2 LongTray = (0, 1.75f), ShortTray = (-0.82f, 0.05f), Doily = (0, -3.2f);

    // The places are sunk into what they lie on, in a shade of it: see-through, they made grey stacks over the tray's
    // holes and the lace, and muddy cookies on the wood; printed flat, pale pieces already there. Each cookie's place
    // carries its letter a shade deeper still.
    private static readonly Color DoilyInk = "#EEE2D2", CookieInk = "#D29B63";

    private static readonly (string Picture, Vec2 Loose, float Angle)[] Cookies =
    [
        ("cookie-l", (0.75f, -1.43f), -12),
        ("cookie-o", (-0.75f, -1.47f), 10),
        ("cookie-v", (2.15f, -1.47f), 14),
        ("cookie-e", (-2.15f, -1.43f), -8),
    ];

    // The candles stand on the table beside their tray, the tallest nearest it and the shortest by the edge, and the vase and the gift beside the doily they go on.
    private static readonly (string Picture, Vec2 Loose)[] Candles =
        [("candle-short", (2.3f, -0.7f)), ("candle-mid", (1.8f, -0.7f)), ("candle-tall", (1.3f, -0.7f))];

    protected override void Build()
    {
        Stage("backdrop");
        // The garland hangs on the wall between the window and the onlooker, crossing neither.
        Decor("garland", at: (0.1f, 3.5f), scale: 0.37f);
        Onlooker(at: (1.75f, 2.55f), scale: 0.55f);
        Sprite("tray-long", LongTray.WithZ(1), order: LongTrayOrder);
        Sprite("tray-short", ShortTray.WithZ(1), order: TrayOrder);
        Decor("doily", Doily.WithZ(1));

        var cookies = Tray(Cookies, LongTray + (0, -0.03f), 1.1f, scale: 1, CookieInk);
        foreach (var (place, cookie) in cookies.snapPoints.Zip(Cookies))
        {
            place.Node.FindBelow<SpriteRenderer>()!.SortingOrder = LongTrayOrder + 1;
            Sprite(cookie.Picture.Replace("cookie", "mark"), order: LongTrayOrder + 2, parent: place.Node);
        }
        // A candle's place is the socket it stands in, not the shape of a candle: sunk to its height it read as a candle
        // already there.
        var candles = Tray([.. Candles.Select(candle => (candle.Picture, candle.Loose, 0f))], ShortTray + (0, 0.05f), 1, Small, socket: true);
        candles.checkReverseOrder = true;
        List<NSnapObject> onTable = [TableItem("vase", Doily + (-0.62f, -0.35f), (-2.1f, -4.0f)), TableItem("gift", Doily + (0.68f, -0.4f), (2.2f, -3.75f))];

        // The finger takes the first cookie by the foot of its letter, so the letter shows above the hand and the hand
        // stays clear of the gift's place on the doily below.
        ShowMove(Point(0.22f, -0.15f, cookies.snapObjectsOrder[0].Node), cookies.snapPoints[0].Node);
        Root.Add(new LevelSortValentine
        {
            snapObjects = [.. cookies.snapObjectsOrder, .. candles.snapObjectsOrder, .. onTable],
            trays = [cookies, candles],
            onTableSnapObjects = onTable,
            onTableCompleteEffect = Effect(ParticlePresets.Hearts(), Doily),
            endCompleteEffect = Effect(ParticlePresets.Sparkle(2.2f), (0, 0.6f)),
            completeTraySound = Sounds.Chime,
        });
    }

    /// <summary>A row of places that take any of the row's items, and want them in the order given.</summary>
    private LevelSortValentine.Tray Tray(
        (string Picture, Vec2 Loose, float Angle)[] items, Vec2 middle, float spacing, float scale, Color ink = default,
        bool socket = false)
    {
        List<MatchedObjectSnapPoint> places = [.. Places.Row(items.Length, middle, spacing)
            .Zip(items, (at, item) => socket ? Socket(new MatchedObjectSnapPoint(), at, scale)
                : Sunk(new MatchedObjectSnapPoint(), at, item.Picture, ink, scale))];
        List<NSnapObject> order = [.. items.Select(item => Touchable(item.Picture, item.Loose, scale, item.Angle, ItemOrder)
            .SnapsTo(new NSnapObject
            {
                useUpdateToDragLerp = true,
                interpolateSpeed = 0.5f,
                isRotate = true,
                notLockAfterSnap = true,
                onSnapAudio = Sounds.PutSoft,
            }, [.. places]))];
        foreach (var place in places)
            place.matchedSnapObject = order;
        return new() { snapPoints = places, snapObjectsOrder = order, completeEffect = Effect(ParticlePresets.Hearts(), middle) };
    }

    private NSnapObject TableItem(string picture, Vec2 place, Vec2 loose)
    {
        // The shadow comes with the piece: waiting under an empty place it read as a stain on the lace.
        var shadow = Shadow(place + (0, 0.02f), width: 1.2f).Hidden();
        // Its place is pressed into the lace with its own lines traced in, so it says a vase of roses and a ribboned box: a
        // plain sunk shape read as a beige lump, and a flat print as a grey outline lying on the lace.
        var point = Place(new NSnapPoint(), place.WithZ(0.5f));
        Recess(picture, DoilyInk, scale: Small, order: GhostOrder + 1, parent: point.Node, traced: true);
        var item = Touchable(picture, loose, Small, order: ItemOrder).SnapsTo(point);
        item.AddSnapEvent(() => shadow.Node.Active = true);
        return item;
    }

    private T Socket<T>(T point, Vec2 at, float scale) where T : NSnapPoint
    {
        var place = Place(point, at.WithZ(0.5f));
        PlacePicture("candle-socket", scale: scale, parent: place.Node);
        // A dashed candle rises from each cup: the bare cups in a row read as a box's clasps.
        Sprite("candle-ghost", scale: scale, order: GhostOrder - 1, parent: place.Node);
        return place;
    }

    private T Sunk<T>(T point, Vec2 at, string picture, Color ink, float scale, int order = GhostOrder) where T : NSnapPoint
    {
        var place = Place(point, at.WithZ(0.5f));
        // With no trace of the stripes, flames, roses or ribbon, so a candle or vase's shape reads as a place and not as a
        // piece already standing there.
        Recess(picture, ink, scale: scale, order: order, parent: place.Node);
        return place;
    }
}
