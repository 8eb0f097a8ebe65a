namespace Quorrel.Levels.Salon;

[Level(3005, "Long keyboard")]
public sealed class KeycapDragScene : PlacingScene
{
    private const float KeyStep = 0.74f, KeyScale = 0.85f;

    /// <summary>The whole keyboard is drawn smaller, so that it fits the screen's width at the start.</summary>
    private const float BoardScale = 0.68f;

    /// <summary>The slide grip's middle on the keyboard; its visible top half stands above the keyboard's top edge.</summary>
    private const float GripX = 0.3f, GripY = 1.33f;

    /// <summary>Loose keycaps lie larger on the bench, to be picked out at a glance; on their switch they shrink to fit.</summary>
    private const float LooseScale = KeyScale * 1.35f;

    private static readonly string[] Rows = ["1234567890", "QWERTYUIOP"];

    /// <summary>The keycaps that have come off, from the left of the bench.</summary>
    private const string Loose = "E7P2I";

    protected override void Build()
    {
        var camera = Room(Rooms.WorkshopEvening);
        BackdropFollowsZoom();
        var board = Group("keyboard", Anchor("keyboard"));
        board.LocalScale = Vec3.All(BoardScale);
        Shadow((board.X, board.Y - 1.3f * BoardScale), width: 7.4f * BoardScale).Node.SetParent(board);
        var body = Sprite("long-keyboard", parent: board, order: -2).With(new PolygonShape());
        // A grip with arrows both ways stands up from the top edge, right of the middle: it says at once that the keyboard
        // slides. Its lower part hides behind the keyboard.
        var grip = Sprite("slide-grip", (GripX, GripY), parent: board, order: -3).With(new PolygonShape());

        Dictionary<char, Node> switches = [];
        List<Node> lights = [];
        foreach (var (row, letters) in Rows.Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                Vec2 at = ((column - 4.5f) * KeyStep, (0.5f - row) * KeyStep - 0.12f);
                if (Loose.Contains(letter))
                {
                    var bare = PlacePicture("bare", at, scale: KeyScale, order: 0, parent: board);
                    Letter(bare.Node, letter, faint: true);
                    // A keycap that clicks on rides here at its resting scale, which this brings down to the keyboard's.
                    var holder = Group("switch", at, board);
                    holder.LocalScale = Vec3.All(KeyScale / LooseScale);
                    switches[letter] = holder;
                }
                else
                {
                    Letter(Sprite("cap", at, scale: KeyScale, order: 0, parent: board).Node, letter);
                }
                lights.Add(Sprite("cap-lit", at, scale: KeyScale, order: 6, parent: board).Hidden().Node);
            }
        }

        // Each letter is printed on its keycap's picture, so that it shows at whatever order the keycap is carried.
        var keycaps = Loose.Index().Select(entry => Item($"cap-{entry.Item}", Anchor($"loose-{entry.Index + 1}"), sprite => new KeycapController
        {
            keycap = sprite.Node.Add<Keycap>(),
            frameHolder = switches[entry.Item],
            sizeInit = Vec3.All(LooseScale),
            sizeIncrease = Vec3.All(LooseScale * 1.1f),
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
        }, scale: LooseScale, order: 12).keycap).ToArray();

        body.Add(new KeyBoardController { keyBoard = board }).RoutePointer().RoutePointer(grip.Node);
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
        FirstKeycap(keycaps[0].Node, switches[Loose[0]]);
        ShowSlide(camera, board, grip.Node, [.. keycaps.Index().Select(entry => (entry.Item, switches[Loose[entry.Index]]))]);
    }

    /// <summary>
    /// Once every bare switch in sight has its keycap, a hand of its own drags the slide grip until the nearest switch
    /// still bare comes to the middle, as far as the view lets the stroke end in sight; with the grip slid out of sight, it
    /// takes the keyboard by its top edge.
    /// </summary>
    private void ShowSlide(Camera camera, Node board, Node grip, (Keycap Keycap, Node Switch)[] pairs)
    {
        const float HalfKey = 0.35f, Margin = 0.5f, Hold = 0.12f, Edge = 0.9f;
        var from = board.AddChild("slide-hold");
        var to = Group("slide-end");
        Node? arrow = null;
        bool InSight(Node at) => camera.View is var view && at.X > view.Left + HalfKey && at.X < view.Right - HalfKey;
        var guide = ShowMove(() =>
        {
            var bare = pairs.Where(pair => !pair.Keycap.IsCorrect).Select(pair => pair.Switch).ToList();
            if (bare.Count == 0 || bare.Any(InSight))
                return [];
            var (view, middle) = (camera.View, (camera.View.Left + camera.View.Right) / 2);
            var by = middle - bare.MinBy(at => MathF.Abs(at.X - middle))!.X;
            var onGrip = grip.X > view.Left + Margin && grip.X < view.Right - Margin;
            from.XY = onGrip ? grip.XY + (0, Hold) : (Math.Clamp(grip.X, view.Left + Margin, view.Right - Margin), board.Y + Edge);
            to.XY = (Math.Clamp(from.X + by, view.Left + Margin, view.Right - Margin), from.Y);
            // The arrow points the way the keyboard goes.
            arrow!.LocalScale = arrow.LocalScale with { X = MathF.Sign(by) * MathF.Abs(arrow.LocalScale.X) };
            return [from, to];
        });
        (guide.WaitsToShow, guide.HoldSeconds) = (true, 0.6f);
        arrow = HandArrow(guide, (0.25f, 0.4f), (1.15f, 0.4f));
    }

    /// <summary>
    /// The finger takes the first loose keycap by its lower edge, so its letter shows, and carries a see-through copy of it
    /// up to the bare switch with the same faint letter, the move that the bare switches in sight invite.
    /// </summary>
    private void FirstKeycap(Node keycap, Node holder)
    {
        const float Grip = -0.25f;
        var grip = keycap.AddChild("grip", (0, Grip));
        var onSwitch = holder.AddChild("grip", (0, Grip * LooseScale / holder.LocalScale.X));
        var guide = ShowMove(grip, onSwitch);
        (guide.StaysInSight, guide.HoldSeconds) = (true, 1.2f);
        CarriedCopy(guide, $"cap-{Loose[0]}", keycap, grip, scale: LooseScale);
    }

    /// <summary>
    /// A key's letter. A bare switch's is faint, at the switch's own order just in front of it, so that the keycap clicked
    /// on over it hides it.
    /// </summary>
    private void Letter(Node key, char letter, bool faint = false) =>
        Group("letter", (0, 0.04f, faint ? -0.01f : 0), key).Add(new TextRenderer
        {
            Text = letter.ToString(),
            Style = TextStyle.Default with { Size = 60, Color = faint ? "#E4D8F7" : "#5B3A29" },
            SortingOrder = faint ? 0 : 14,
        });
}
