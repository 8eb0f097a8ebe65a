using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2733, "Keyboard keycaps")]
[BreaksLayout(LayoutRule.CutByEdge, "The keyboard is wider than the screen, and slides sideways to bring its far sockets in.", "keyboard", "socket")]
public sealed class KeyboardScene : PlacingScene
{
    private const string Letters = "QWERTYUIOPASDFGHJKLZXCVBNM", Loose = "QRUPSHLX";

    protected override void Build()
    {
        var camera = Room(Rooms.Classroom);
        BackdropFollowsZoom();
        var board = Touchable("keyboard", Anchor("keyboard"));
        Sprite("cable", at: (0.8f, 1.9f), order: -1, parent: board.Node);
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
            }, order: 4);
        }).ToArray();

        // The finger takes the cap by its lower edge, so its letter shows above the hand and can be matched to its socket.
        var (from, to) = (Point(0.08f, -0.24f, caps[1].Node), Point(0.08f, -0.24f, caps[1].frameHolder));
        ShowMove(() => [from, to]);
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
}
