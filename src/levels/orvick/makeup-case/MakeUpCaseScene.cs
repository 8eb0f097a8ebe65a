using Orvick.Quorrel.MakeUp;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A make-up suitcase rises into the salon and opens, and its things spill over the floor. Each lipstick and nail polish
/// comes in two halves, marked alike, to be put together; the finished ones stand on their stands, and the powder
/// compact and the perfume go into the little drawers, which shut behind them.
/// </summary>
[Level(2127, "The make-up suitcase")]
[BreaksLayout(LayoutRule.Heaped, "Things spill out of the suitcase at random, or wait hidden inside it.", "lipstick-body-red", "lipstick-cap-red", "lipstick-body-pink", "lipstick-cap-pink", "lipstick-body-orange", "lipstick-cap-orange", "polish-bottle-red", "polish-cap-red", "polish-bottle-violet", "polish-cap-violet", "compact", "perfume")]
public sealed class MakeUpCaseScene : LevelScene
{
    private const string ItemsLayer = "Items";
    private const int SettingOrder = -30, PlaceOrder = -25;
    private const float StandY = 4.25f, LandingTop = -2.4f, LandingBottom = -8.7f, GripShare = 0.95f;
    /// <summary>The things' size: small enough that twelve lie apart on the floor, large enough for a fingertip.</summary>
    private const float Scale = 1.2f, Reach = 1;
    /// <summary>The open suitcase's size, and its height: high between the drawers, under the shelves, out of the floor's way.</summary>
    private const float CaseScale = 0.85f, CaseY = 0.42f;
    private const float CameraSize = 10;
    private const float DrawerScale = 1.125f, DrawerY = 1.5f;

    /// <summary>How wide a thing's place is drawn in the open drawer's deep inside, in the drawer picture's own units.</summary>
    private const float PlaceWidth = 0.85f;

    /// <summary>
    /// The rug the things spill onto, a little larger than where they land, so that they lie on a place of their own
    /// rather than strewn over the bare floor; its top border runs below the case's feet and the drawers.
    /// </summary>
    private const int RugOrder = GhostOrder - 10;
    private static readonly Vec2 RugAt = (0, -5.5f), RugSize = (9.7f, 8.3f);

    /// <summary>
    /// The inks of the places on the stand and the rack and in the drawers, printed flat so that they read as places rather
    /// than pale lipsticks and bottles already put away.
    /// </summary>
    private static readonly Color PlaceInk = "#EAD8C6", DrawerInk = "#F6C3B8";

    /// <summary>A lipstick's place is a dusty rose a shade deeper than the pale shelf, so that it stands out from it.</summary>
    private static readonly Color LipstickInk = "#E6BCB2";

    private readonly List<Item> items = [];

    protected override void Build()
    {
        // Far enough back that the floor two units in from each side holds the spilled things apart.
        Room(Rooms.SalonMint, cameraSize: CameraSize);
        Sprite("rug", at: RugAt, order: RugOrder).Sliced(RugSize);

        var stand = Stand("stand", (-2.56f, StandY), [-1.35f, 0, 1.35f], 1.41f, "lipstick-place", (5, 3.75f), LipstickInk);
        // A little lower than the lipsticks' stand, so the tall bottles' caps stay clear of the screen's top band.
        var rack = Stand("rack", (2.875f, StandY - 0.1f), [-0.79f, 0.79f], 1.42f, "polish-place", (3.6f, 3.75f), PlaceInk);
        (string Colour, HalfColor Half)[] lipsticks = [("red", HalfColor.Color1), ("pink", HalfColor.Color2), ("orange", HalfColor.Color3)];
        foreach (var (colour, half) in lipsticks)
            Halves(HalfType.Lipstick, half, $"lipstick-body-{colour}", $"lipstick-cap-{colour}", $"lipstick-{colour}", stand);
        (string Colour, HalfColor Half)[] polishes = [("red", HalfColor.Color1), ("violet", HalfColor.Color4)];
        foreach (var (colour, half) in polishes)
            Halves(HalfType.NailPolish, half, $"polish-bottle-{colour}", $"polish-cap-{colour}", $"polish-{colour}", rack);

        var drawers = new List<BoxDrawer>();
        // Small enough to go out of sight behind a shut drawer's front; the drawers stand a little in from the screen's sides.
        foreach (var (thing, x) in new[] { ("compact", -3.98f), ("perfume", 3.98f) })
        {
            var drawer = Drawer((x, DrawerY), thing);
            drawers.Add(drawer);
            Thing(thing, drawer, scale: 0.775f);
        }

        // Below the screen, from where it rises to its place.
        var suitcase = Group("suitcase", (0, -7 - CameraSize));
        suitcase.LocalScale = Vec3.All(CaseScale);
        // On its way in until it has risen to its place.
        suitcase.Add<OffScreenWait>();
        var left = Part("case-left", (-0.85f, 0), suitcase);
        var right = Part("case-right", (0.85f, 0), suitcase);
        var bottom = Part("case-bottom", (0, -1.25f), suitcase);
        var lid = Part("case-lid", (0, 1.3f), suitcase);
        var mirror = Part("case-mirror", (0, 2.3f), suitcase);
        mirror.LocalEuler = (90, 0, 0);
        Shadow((0, CaseY - 1.9f * CaseScale), width: 3.6f * CaseScale);
        suitcase.Add(new Vali
        {
            boxCap = lid,
            boxTop = mirror,
            boxLeft = left,
            boxRight = right,
            boxBottom = bottom,
            posCenter = (0, CaseY, 0),
            posLeft = (-1.35f, 0, 0),
            posRight = (1.35f, 0, 0),
            posBottom = (0, -1.55f, 0),
            openSfx = Sounds.Open,
            minPos = Point(0, LandingBottom),
            maxPos = Point(0, LandingTop),
        });

        // That a cap goes onto its body is not guessed: once the things lie still, the highest cap is shown to its body.
        // The finger takes the cap by its lower end, however it landed, so that its colour and mark stay in sight above
        // it, and carries a picture of the cap, turned as it lies, over to the body.
        Level297? level = null;
        Item? cap = null;
        Node? body = null;
        var grip = Point(0, 0);
        SpriteRenderer? carried = null;
        Node? arrow = null;
        var guide = ShowMove(() =>
        {
            // Landed: out of the suitcase, full size and still.
            if (cap is null && level is { IsSpilled: true } && items.All(item => item.Node.LocalScale.X >= 0.999f && !item.Node.IsTweening))
                (cap, body) = CapOnTop();
            if (cap is null || body is null)
                return [];
            var below = new Vec2(0, -ReachBelow(cap));
            grip.XY = cap.Node.XY + below;
            if (carried is not null)
            {
                (carried.Sprite, carried.Node.LocalAngle) = (cap.spriteRenderer.Sprite, cap.Node.Angle);
                carried.Node.LocalPosition = (-below / carried.Node.Parent!.Scale.X).WithZ(0);
            }
            // Wherever the two landed, an arrow runs from beside the cap onto the end of its body, so that the finger on
            // the cap says what to take and the arrow where it goes.
            var reach = body.XY - grip.XY;
            var along = reach.Normalized;
            var from = -below + along * (Across(cap.spriteRenderer.Bounds.Rect, along) + 0.1f);
            var to = reach - along * Across(body.Get<Item>().spriteRenderer.Bounds.Rect, along) * 0.6f;
            AimArrow(arrow!, from / arrow!.Scale.X, to / arrow.Scale.X);
            return [grip, body];
        });
        // Long enough that the finger still rests on the cap while the opening is first looked at.
        guide.HoldSeconds = 2.2f;
        carried = Sprite("lipstick-cap-red", scale: Scale / guide.Node.LocalScale.X, order: EffectOrder - 1, parent: guide.Node);
        arrow = HandArrow(guide, (0, 0.45f), (0, 1.7f), carrying: carried.Node);

        level = Root.Add(new Level297
        {
            items = items,
            boxHolders = [stand, rack],
            boxDrawers = drawers,
            // The open case with its shadow, and the open drawers.
            keepClear = [
                Rect.FromCorners((-2.2f * CaseScale, CaseY - 2.1f * CaseScale), (2.2f * CaseScale, CaseY + 3.4f * CaseScale)),
                .. drawers.Select(drawer => Rect.Around((drawer.Node.X, DrawerY - 0.2f), (2.5f, 1.95f))),
            ],
            distanceCheck = 1,
            tapSfx = Sounds.Drawer,
            layerMask = Layers.Mask(ItemsLayer),
        });
    }

    /// <summary>How far below its middle, on screen, the cap can be held and still be under the finger.</summary>
    private static float ReachBelow(Item cap)
    {
        var size = cap.spriteRenderer.Sprite!.Size * Scale;
        var angle = cap.Node.Angle * MathF.PI / 180;
        return (size.Y / 2 * MathF.Abs(MathF.Cos(angle)) + size.X / 2 * MathF.Abs(MathF.Sin(angle))) * GripShare - 0.04f;
    }

    /// <summary>How far a box reaches from its middle along a direction.</summary>
    private static float Across(Rect box, Vec2 along) => (MathF.Abs(along.X) * box.Width + MathF.Abs(along.Y) * box.Height) / 2;

    private (Item Cap, Node Body) CapOnTop()
    {
        // The highest lying, so that the finger below it stays whole on the screen.
        var cap = items.Where(item => item is { isHave2Part: true, isUnder: false }).MaxBy(item => item.Node.XY.Y)!;
        var body = items.First(item => item.isUnder && item.halfType == cap.halfType && item.halfColor == cap.halfColor);
        return (cap, body.Node);
    }

    private Node Part(string picture, Vec2 at, Node suitcase) => Sprite(picture, at: at, scale: 0.95f, order: 40, parent: suitcase).Node;

    /// <summary>A stand on the shelf, with a ghost of a finished thing at each of its places.</summary>
    private BoxHolder Stand(string picture, Vec2 at, float[] xs, float lift, string ghost, Vec2 reach, Color ink)
    {
        var node = Group(picture, at);
        Sprite(picture, scale: 1.125f, order: SettingOrder, parent: node);
        node.Add(new BoxShape { Size = reach, Offset = (0, 1.25f) });
        var box = node.Add(new BoxHolder());
        foreach (var (x, k) in xs.Select((x, k) => (x, k)))
        {
            var place = Group($"place-{k}", (x, lift), node).Add(new Holder());
            // Printed solid, so each place reads as one lipstick or bottle over the plant and the arch behind the shelf, and
            // rimmed with its own lines, so that it says what stands there rather than a plain pale block.
            RimmedPrint(ghost, ink, scale: Scale, order: PlaceOrder, parent: place.Node);
            box.holders.Add(place);
        }
        return box;
    }

    /// <summary>The two halves of one thing: the under half goes onto the stand, finished or not; the upper half only onto it.</summary>
    private void Halves(HalfType type, HalfColor colour, string under, string upper, string done, BoxHolder stand)
    {
        var bottom = Thing(under, stand);
        (bottom.isHave2Part, bottom.isUnder, bottom.halfType, bottom.halfColor, bottom.sprDone) = (true, true, type, colour, Picture(done));
        var top = Thing(upper, null);
        (top.isHave2Part, top.halfType, top.halfColor) = (true, type, colour);
    }

    private Item Thing(string picture, BoxHolder? box, float scale = Scale)
    {
        var node = Group(picture);
        node.Layer = Layers.Named(ItemsLayer);
        var look = Sprite(picture, scale: scale, order: 1, parent: node);
        // At least a fingertip across, since the caps are slimmer than a finger.
        var collider = node.Add(new BoxShape { Size = Vec2.Max(look.Sprite!.Size * scale, (Reach, Reach)) });
        var item = node.Add(new Item { spriteRenderer = look, collider = collider, putSfx = Sounds.PutSoft });
        if (box is not null)
        {
            item.boxHolders.Add(box);
            item.targetHolder = box.holders[Math.Min(box.holders.Count - 1, items.Count(other => other.boxHolders.Contains(box) && other.isUnder == item.isUnder))];
        }
        items.Add(item);
        return item;
    }

    /// <summary>A little drawer for one thing, open at the start; its front stays over the thing shut inside.</summary>
    private BoxDrawer Drawer(Vec2 at, string ghost)
    {
        var closed = Sprite("drawer-closed", at: at, scale: DrawerScale, order: SettingOrder);
        closed.Node.Add(new AlwaysOnTop { spr = closed });
        var open = Sprite("drawer-open", at: at + (0, 0.235f), scale: DrawerScale, order: SettingOrder).Node;
        // Printed solid in a paler pink than the drawer's front, so it reads as one thing over the dark inside, and small
        // enough to lie wholly within it rather than on the drawer's rim.
        var size = Picture(ghost).Size;
        RimmedPrint(ghost, DrawerInk, at: (0, 0.32f), scale: PlaceWidth / MathF.Min(size.X, size.Y), order: SettingOrder + 1, parent: open);
        var node = Group("drawer", (at.X, at.Y, 1));
        node.Add(new BoxShape { Size = (2.375f, 1.625f) });
        var drawer = node.Add(new BoxDrawer { drawersClose = [closed.Node], drawersOpen = [open] });
        drawer.holders.Add(Group("inside", (0, 0.06f), node).Add(new Holder()));
        drawer.drawerEvent.Add(() => drawer.SwitchDrawer(true));
        return drawer;
    }
}
