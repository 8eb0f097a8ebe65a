/*
 * Builds the toy box level: a cabinet, two drawers that slide out below it, eleven places and the
 * eleven loose toys that fill them. Build makes the drawers before the places, which hang from
 * their nodes, and the places before the toys, each of which is handed those it may snap to. The
 * height controller and the level come last, and callbacks tie them to the drawers and toys: a
 * shut resets depths and asks for the win, and a drop sets the toy's depth.
 */
using Fennick;
using Fennick.LevelSortToyBox;

namespace Quorrel.Levels.SortAndFix;

[Level(1313, "Toy box")]
public sealed class ToyBoxScene : StepScene
{
    // Drawers and what sits in them share one order, and loose toys and the top another: within each, depth decides.
    private const int DrawerOrder = 3, TopOrder = 4, PieceOrder = 5;
    /// <summary>
    /// A drawer's centre goes from y 2.08 shut to 2.08 - 1.92 = 0.16 open. Reach is how near its
    /// place a toy must come to snap.
    /// </summary>
    private const float ShutY = 2.08f, Slide = 1.92f, Reach = 0.12f;
    private static readonly Vec2 Top = (0, 2.3f);
    private static readonly Color CarvedInk = "#D6A672", CarvedWall = "#AD7343", CarvedLip = "#F3CFA0";

    // The box stands a margin inside the screen's sides: its places are spread to fit its narrower drawers.
    private static readonly Vec2[] CardPlaces = [(-0.48f, 0.4f), (0.48f, 0.4f), (-0.48f, -0.44f), (0.48f, -0.44f)];
    private static readonly Vec2[] BlockPlaces = [(-0.72f, 0.44f), (0, 0.44f), (0.72f, 0.44f)];
    private static readonly Vec2[] DicePlaces = [(-0.4f, -0.44f), (0.4f, -0.44f)];

    protected override void Build()
    {
        Stage("backdrop");
        var cabinet = Sprite("cabinet", Top.WithZ(0.5f), order: TopOrder);
        var left = Drawer("left", -1.21f);
        var right = Drawer("right", 1.21f);

        // The suits pick only the ghost pictures. Each place allows both, and the level wants
        // places 0 and 1 alike and 2 and 3 alike, so diamonds above and hearts below win too.
        PokerToy.PokerType[] suits = [PokerToy.PokerType.Heart, PokerToy.PokerType.Heart, PokerToy.PokerType.Diamond, PokerToy.PokerType.Diamond];
        // isSnap starts true on drawer places because the drawers start shut; the first OnOpen
        // frees them.
        List<PokerSnapPoint> cards = [.. CardPlaces.Zip(suits, (at, suit) => Place(
            new PokerSnapPoint { isSnap = true, allowedTypes = [PokerToy.PokerType.Heart, PokerToy.PokerType.Diamond] },
            at.WithZ(-0.2f), ghost: $"card-{suit.ToString().ToLowerInvariant()}", parent: left.Node))];
        // Zip pairs places with letters in value order, so A, B and C run left to right, and a
        // fourth letter would get no place.
        List<WordToySnapPoint> blocks = [.. BlockPlaces.Zip(Enum.GetValues<WordToy.WordType>(), (at, letter) => Place(
            new WordToySnapPoint { isSnap = true, allowedTypes = [letter] },
            at.WithZ(-0.2f), ghost: $"block-{letter.ToString().ToLowerInvariant()}", parent: right.Node))];
        DiceToy.DiceNumber[] faces = [DiceToy.DiceNumber.Six, DiceToy.DiceNumber.One];
        List<DiceSnapPoint> dice = [.. DicePlaces.Zip(faces, (at, face) => Place(
            new DiceSnapPoint { isSnap = true, allowedTypes = [face] },
            at.WithZ(-0.2f), ghost: $"die-{(int)face}", parent: right.Node))];
        left.snapPoints = [.. cards];
        right.snapPoints = [.. blocks, .. dice];
        // Cards, blocks and dice are offered all nine drawer places; a wrong toy fills one but
        // fails the match when the win is checked.
        NSnapPoint[] inDrawers = [.. cards, .. blocks, .. dice];

        // Car and duck are each offered both lid places, but only the matched toy, set once the
        // toys exist, takes a place off the level's count.
        var car = Place(new MatchedPieceSnapPoint(), (-1.14f, 0.26f, -0.1f), ghost: "car", parent: cabinet.Node);
        var duck = Place(new MatchedPieceSnapPoint(), (1.14f, 0.26f, -0.1f), ghost: "duck", parent: cabinet.Node);
        NSnapPoint[] onTop = [car, duck];
        // Carved into the lid: printed flat a shade deeper than its wood, since a see-through car and duck read as mud. The
        // carving has depth: its upper left wall is in shadow and its lower right lip catches the light.
        foreach (var (place, picture) in (ReadOnlySpan<(NSnapPoint, string)>)[(car, "car"), (duck, "duck")])
        {
            var print = place.Node.FindBelow<SpriteRenderer>()!;
            Ink(print, CarvedInk);
            // The two copies lie 0.01 and 0.02 behind the print at the same order, so only the
            // edges that their shifts push out are seen.
            Ink(Sprite(picture, (0.035f, -0.035f, 0.01f), order: print.SortingOrder, parent: print.Node), CarvedLip);
            Ink(Sprite(picture, (-0.04f, 0.04f, 0.02f), order: print.SortingOrder, parent: print.Node), CarvedWall);
        }

        List<NSnapObject> toys =
        [
            Toy(new PokerToy { pokerType = PokerToy.PokerType.Heart }, "card-heart", (-2.07f, -2.2f), -10, inDrawers),
            Toy(new WordToy { wordType = WordToy.WordType.B }, "block-b", (-1.2f, -2.25f), 8, inDrawers),
            Toy(new DiceToy { diceNumber = DiceToy.DiceNumber.Six }, "die-6", (-0.3f, -2.1f), 14, inDrawers),
            Toy(new PokerToy { pokerType = PokerToy.PokerType.Diamond }, "card-diamond", (0.65f, -2.25f), 7, inDrawers),
            Toy(new NSnapObject(), "duck", (1.75f, -2.2f), -6, onTop),
            Toy(new WordToy { wordType = WordToy.WordType.C }, "block-c", (-1.95f, -3.4f), -12, inDrawers),
            Toy(new NSnapObject(), "car", (-0.85f, -3.35f), 5, onTop),
            Toy(new PokerToy { pokerType = PokerToy.PokerType.Heart }, "card-heart", (0.31f, -3.45f), 12, inDrawers),
            Toy(new DiceToy { diceNumber = DiceToy.DiceNumber.One }, "die-1", (1.22f, -3.3f), -9, inDrawers),
            Toy(new WordToy { wordType = WordToy.WordType.A }, "block-a", (2.0f, -3.4f), 10, inDrawers),
            Toy(new PokerToy { pokerType = PokerToy.PokerType.Diamond }, "card-diamond", (-0.3f, -4.25f), -7, inDrawers),
        ];
        (car.matchedSnapObject, duck.matchedSnapObject) = (toys.Find(toy => toy.Node.Name == "car"), toys.Find(toy => toy.Node.Name == "duck"));

        // Each drawer zone is 2.4 high about the open drawer's centre, from y -1.04 to 1.36, and
        // the two meet at x 0.
        var heights = Root.Add(new ToyHeightController
        {
            boxDrawerHeightDownBounces =
            [
                new(left, Rect.FromCorners((-2.8f, ShutY - Slide - 1.2f), (0, ShutY - Slide + 1.2f))),
                new(right, Rect.FromCorners((0, ShutY - Slide - 1.2f), (2.8f, ShutY - Slide + 1.2f))),
            ],
            // The lid down to its front edge and no lower, where an open drawer's back wall shows.
            bounceUp = Rect.Around(Top + (0, 0.1f), (5.6f, 2.4f)),
        });
        var level = Root.Add(new LevelSortToyBox
        {
            drawers = [left, right],
            pokerSnapPoints = cards,
            diceSnapPoints = dice,
            wordToySnapPoints = blocks,
        });
        foreach (var drawer in level.drawers)
        {
            drawer.onOpen.Add(() => heights.OnBoxOpen(drawer));
            drawer.onClose.Add(() => heights.OnBoxClose(drawer));
            // The last toy for a drawer goes in while that drawer is open, so the check its snap
            // may start is refused; this one, after the shut, can pass.
            drawer.onClose.Add(level.CheckWin);
        }
        foreach (var toy in toys)
            toy.onEndDrag.Add(() => heights.OnToyDrop(toy));
        ShowMove(Point(left.Node.X, ShutY - 1.2f));
    }

    private BoxDrawer Drawer(string side, float x)
    {
        var tray = Touchable($"tray-{side}", (x, ShutY, 0.8f), order: DrawerOrder);
        return tray.Add(new BoxDrawer
        {
            col = [tray.Node.Get<Collider2D>()],
            moveLocalDistance = Slide,
            moveDirection = Direction.Down,
            openSound = Sounds.Drawer,
            closeSound = Sounds.Close,
        });
    }

    private static void Ink(SpriteRenderer print, Color ink)
    {
        // Full blend and alpha leave just the picture's shape in one flat colour.
        print.Material.Set("_FillColor", ink);
        (print.Material["_FillBlend"], print.Material.Alpha) = (1, 1);
    }

    private T Toy<T>(T toy, string picture, Vec2 at, float angle, NSnapPoint[] places) where T : NSnapObject
    {
        toy.useUpdateToDragLerp = true;
        toy.interpolateSpeed = 0.5f;
        toy.isRotate = true;
        toy.notLockAfterSnap = true;
        toy.attachToSnapPoint = true;
        // A toy dropped loose stays where it was let go, which is why ToyHeightController has to
        // set its depth.
        toy.moveBackOnDrop = false;
        toy.snapDistance = Reach;
        toy.onDropOrderLayer = TopOrder;
        // The first place stands for them all, so places must not be empty. Drawer toys take order
        // 3 and slide under the cabinet's 4 with their tray; the car and duck go above it at 5.
        toy.onSnapOrderLayer = places[0] is MatchedPieceSnapPoint ? PieceOrder : DrawerOrder;
        toy.onSnapAudio = picture.StartsWith("block", StringComparison.Ordinal) ? Sounds.PutWood : Sounds.PutSoft;
        return Touchable(picture, at.WithZ(1), angle: angle, order: TopOrder).SnapsTo(toy, places);
    }
}
