using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2733, "Keyboard keycaps")]
public sealed class KeyboardScene : PlacingScene
{
    private const string Letters = "QWERTYUIOPASDFGHJKLZXCVBNM", Loose = "QRUPSHLX";

    /// <summary>The board and its caps are drawn a little smaller, so the whole keyboard fits the screen's width at the start.</summary>
    private const float Scale = 0.68f;

    /// <summary>How much larger a loose cap lies on the floor than in its socket, so that it is easy to see and to take.</summary>
    private const float LooseGrow = 1.3f;

    protected override void Build()
    {
        var camera = Room(Rooms.Classroom);
        BackdropFollowsZoom();
        var board = Touchable("keyboard", Anchor("keyboard"), scale: Scale);
        Sprite("cable", at: (0.23f, 1.75f), order: -1, parent: board.Node);
        var keys = Picture("keyboard").Anchors;
        var keyboard = board.Add(new QuorrelKeyBoardController { keyBoard = board.Node }).RoutePointer();

        var lit = Letters.Select(letter =>
            Sprite("key-lit", at: keys[$"key-{char.ToLower(letter)}"], order: 30, parent: board.Node).Hidden().Marked(name: $"{letter}").Node);
        var caps = Loose.Select((letter, i) =>
        {
            var name = char.ToLower(letter);
            var socket = Group($"socket-{name}", keys[$"key-{name}"], parent: board.Node);
            return Item($"cap-{name}", Anchor($"cap-{i + 1}"), sprite => new QuorrelKeyCapController
            {
                frameHolder = socket,
                dropDistance = 0.3f,
                rdMin = -25,
                rdMax = 25,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Named("keycap"),
                socketScale = Vec3.All(Scale),
            }, scale: Scale * LooseGrow, order: 4);
        }).ToArray();

        // The finger takes the cap by its lower edge, so its letter shows above the hand and can be matched to its socket.
        var (from, to) = (Point(0.08f, -0.24f, caps[1].Node), Point(0.08f, -0.24f, caps[1].frameHolder));
        ShowMove(() => [from, to]);
        ShowSlide(board.Node, keys, caps);
        Root.Add(new QuorrelLevelSortKeyBoard
        {
            keyBoardController = keyboard,
            keyCapControllers = caps,
            starEffect = Effect(ParticlePresets.Stars(), at: Anchor("keyboard")),
            cam = camera,
            keycapsDefault = [.. lit],
            pressKeySfx = Sounds.Named("keycap"),
        });
    }

    /// <summary>
    /// The grip alone hardly says that the board slides: once it has been slid so far that no loose cap's socket is in sight,
    /// a hand of its own drags it the way that brings the nearest back in.
    /// </summary>
    private void ShowSlide(Node board, IReadOnlyDictionary<string, Vec2> keys, QuorrelKeyCapController[] caps)
    {
        // The art's keys stand 72 of its pixels apart; the slide tab's middle lies 175 of them below the V key's.
        var pitch = keys["key-w"].X - keys["key-q"].X;
        var grip = Point(keys["key-v"].X, keys["key-v"].Y - 175f / 72 * pitch, board);
        // With the grip slid out of sight, the hand takes the board by its bottom row, where it is in sight.
        var bottomRow = Point(keys["key-v"].X, keys["key-v"].Y - pitch, board);
        var (slideFrom, slideTo) = (Point(0, 0), Point(0, 0));
        var margin = 1.2f * pitch;
        bool InSight(Node socket) => Camera.Main.View is var view && socket.X > view.Left + margin / 2 && socket.X < view.Right - margin / 2;
        float Beyond(Node socket) => Camera.Main.View is var view && socket.X < view.Left + margin
            ? view.Left + margin - socket.X
            : Math.Min(0, view.Right - margin - socket.X);
        var guide = ShowMove(() =>
        {
            var loose = caps.Where(cap => !cap.IsCorrect).ToList();
            if (loose.Count == 0 || loose.Any(cap => InSight(cap.frameHolder)))
                return [];
            var nearest = loose.MinBy(cap => MathF.Abs(Beyond(cap.frameHolder)))!;
            var view = Camera.Main.View;
            slideFrom.XY = grip.X > view.Left + margin && grip.X < view.Right - margin
                ? grip.XY
                : (Math.Clamp(grip.X, view.Left + margin, view.Right - margin), bottomRow.Y);
            slideTo.XY = slideFrom.XY + (Beyond(nearest.frameHolder), 0);
            return [slideFrom, slideTo];
        });
        guide.WaitsToShow = true;
    }
}
