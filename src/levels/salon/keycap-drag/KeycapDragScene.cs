namespace Quorrel.Levels.Salon;

[Level(3005, "Long keyboard")]
[BreaksLayout(LayoutRule.CutByEdge, "The keyboard is longer than the bench is wide, and slides to show its far end.", "long-keyboard", "bare")]
public sealed class KeycapDragScene : PlacingScene
{
    private const float KeyStep = 0.74f, KeyScale = 0.85f;

    private static readonly string[] Rows = ["1234567890", "QWERTYUIOP"];

    /// <summary>The keycaps that have come off, from the left of the bench; two of their switches start out of sight.</summary>
    private const string Loose = "E7P2I";

    protected override void Build()
    {
        var camera = Room(Rooms.WorkshopEvening);
        BackdropFollowsZoom();
        var board = Group("keyboard", Anchor("keyboard") + (1.6f, 0));
        Shadow((board.X, board.Y - 1.3f), width: 7.4f).Node.SetParent(board);
        var body = Sprite("long-keyboard", parent: board, order: -2).With(new PolygonShape());

        Dictionary<char, Node> switches = [];
        List<Node> lights = [];
        foreach (var (row, letters) in Rows.Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                Vec2 at = ((column - 4.5f) * KeyStep, (0.5f - row) * KeyStep - 0.12f);
                if (Loose.Contains(letter))
                {
                    var bare = Sprite("bare", at, scale: KeyScale, order: 0, parent: board);
                    Letter(bare.Node, letter, faint: true);
                    bare.Node.Add<PlaceMark>();
                    switches[letter] = bare.Node;
                }
                else
                {
                    Letter(Sprite("cap", at, scale: KeyScale, order: 0, parent: board).Node, letter);
                }
                lights.Add(Sprite("cap-lit", at, scale: KeyScale, order: 6, parent: board).Hidden().Node);
            }
        }

        var keycaps = Loose.Index().Select(entry => Item("cap", Anchor($"loose-{entry.Index + 1}"), sprite =>
        {
            Letter(sprite.Node, entry.Item);
            return new KeycapController
            {
                keycap = sprite.Node.Add<Keycap>(),
                frameHolder = switches[entry.Item],
                sizeInit = Vec3.All(KeyScale),
                sizeIncrease = Vec3.All(KeyScale * 1.2f),
                spriteRenderer = sprite,
                coll2D = sprite.Node.Get<Collider2D>(),
            };
        }, scale: KeyScale, order: 12).keycap).ToArray();

        body.Add(new KeyBoardController { keyBoard = board }).RoutePointer();
        Root.Add(new NewLv40
        {
            keycaps = keycaps,
            keycapsDefault = [.. lights],
            placeSfx = Sounds.Click,
            pickSfx = Sounds.Pick,
            pressKeySfx = Sounds.Tap,
            cam = camera,
            keyBoard = board,
        });
        ShowMove(() => [body.Node, Point(board.X - 2, board.Y)]);
    }

    private void Letter(Node key, char letter, bool faint = false) =>
        Group("letter", (0, 0.04f), key).Add(new TextRenderer
        {
            Text = letter.ToString(),
            Style = TextStyle.Default with { Size = 60, Color = faint ? "#F7C6BB" : "#5B3A29" },
            SortingOrder = 14,
        });
}
