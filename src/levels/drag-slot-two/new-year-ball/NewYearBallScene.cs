namespace Quorrel.Levels.DragSlotTwo;

[Level(1890, "New Year ball", On = Shelf.Event, List = EventIds.NewYear)]
[BreaksLayout(LayoutRule.CutByEdge, "The band goes on round the ball out of sight; it is turned with a swipe.",
    "slot", "star", "heart", "moon", "snowflake", "bell")]
[BreaksLayout(LayoutRule.TooSmall, "The places turn round the ball with its band, so some stand only half in view.",
    "slot", "star", "heart", "moon", "snowflake", "bell")]
public sealed class NewYearBallScene : SlotScene
{
    private const int BallOrder = 10, BandOrder = 12, PieceOrder = 20, FrameOrder = 40, TopOrder = 60;
    private const float Spacing = 6.8f;
    /// <summary>Low enough that the bunting stands whole above the ball and its hanger hangs clear below the pennants, rising
    /// to the middle as it lights.</summary>
    private static readonly Vec2 BallAt = (0, -0.95f);

    /// <summary>The bunting's string at its middle, where it dips between two pennants.</summary>
    private const float BuntingTieY = 2.0f;

    /// <summary>A cord narrow enough to pass between the two pennants beside it with room on each side; its rounded end
    /// rests on the string, not over it.</summary>
    private const float RibbonWidth = 0.045f;
    private static readonly string[] Kinds = ["star", "heart", "moon", "snowflake", "bell"];

    /// <summary>Where a piece's middle rests on the box's floor: the rules lay the floor a tenth of the screen up from its foot.</summary>
    private const float RestY = -3.56f;

    protected override void Build()
    {
        var camera = Room(Rooms.PartyTableEvening);
        var glow = Sprite("glow", BallAt, order: BallOrder - 2);

        // The ball: a base, a band that turns endlessly under a mask, and the frame in front.
        // The ball lies at the middle of what it hangs from, so that as it lights, when the rules take it to that middle,
        // it stays clear of the bunting, its glow about it.
        var ball = Group("ball", parent: Group("hanger", BallAt));
        var content = Group("content", parent: ball);
        Sprite("ball-base", scale: 0.98f, order: BallOrder, parent: content);
        Group("mask", parent: content).Add(new SpriteMask { Sprite = Picture("ball-mask") });
        var strip = Group("strip", parent: content);
        var parts = Enumerable.Range(0, 3).Select(_ =>
        {
            var band = Sprite("band", order: BandOrder, parent: strip);
            band.Masking = Masking.Inside;
            return new InfiniteScrollableObject.Part(band.Node, band);
        }).ToArray();
        var slots = Kinds.Select((_, i) => parts.Select(part =>
        {
            // The band's picture has each place pressed into it, all five close together in two rows, so that the ball
            // shows every place as it starts and the rest of the band turns plain behind it.
            return Spot((0.58f * (i - 2), i % 2 == 0 ? 0.3f : -0.3f), (0.58f, 0.6f), part.Transform);
        }).ToArray()).ToArray();
        var scroller = ball.Add(new InfiniteScrollableObject
        {
            _containerTF = strip,
            _parts = parts,
            _partIndexToCheck = 1,
            _startLocalPosition = (Spacing, 0, 0),
            _distanceBetweenParts = Spacing,
            _maxDistanceToReposition = Spacing / 2,
            _scrollAxis = (1, 0, 0),
            _scrollSpeed = 4,
        });
        var frame = Sprite("ball-frame", (0, 0.3f), order: FrameOrder, parent: ball, tint: "#B8B8C8");
        // It hangs by a ribbon from the middle of the room's bunting, between two pennants, the ribbon shortening as the
        // ball rises for the countdown, and goes with the ball when the ball is done.
        TiedAbove.Hang(frame.Node, (0, 1.7f, 0), BuntingTieY - RibbonWidth / 2, RibbonWidth, "#EF5B4C", FrameOrder - 1, outline: 0.02f);
        frame.Add(new CircleShape { Radius = 1.72f, Offset = (0, -0.3f) });
        var button = frame.Add(new SpriteButton { SpriteRenderer = frame, Cooldown = 0.45f, _disabledColor = "#B8B8C8" });
        var blocker = Group("outside the ball", parent: ball);
        foreach (var side in new[] { -1f, 1f })
            Spot((side * 2.6f, 0, 0.1f), (1.8f, 1.8f), blocker);
        var digit = Sprite("digit-9", scale: 1.4f, order: TopOrder, parent: ball);

        // The pieces, lying each in its compartment of the box at the foot of the screen, from the first frame on. The ground is drawn as that box, open at the top: the
        // rules stand it with its top 0.05 over the floor for a ground one unit high, so this one, 3 high, shows a unit of
        // its dark inside and dividers above the floor behind the pieces, and its front from the floor down, the rim they rest on.
        // A party hat and a spent popper lie on the cloth at its sides, clear of the way from the box up to the ball.
        Decor("table-hat", (-2.0f, -2.42f));
        Decor("table-popper", (1.95f, -2.45f));
        var ground = Sprite("ground", (0, -4), scale: 1, order: PieceOrder - 5);
        ground.Node.LocalScale = (1, 1, 1);
        var pieces = Kinds.Select((kind, i) =>
        {
            var sprite = Sprite(kind, (-2.0f + i, RestY + 0.06f), scale: 0.85f, angle: 15 * (i - 2), order: PieceOrder);
            sprite.Add(new Body2D());
            sprite.Add(new CircleShape { Radius = 0.4f / 0.85f });
            var piece = Grabbable(sprite);
            piece.Collider2D.IsTrigger = false;
            piece.SetTargetSlots(slots[i]);
            piece.HasAnyTargetSlot = true;
            return piece;
        }).ToArray();

        var banner = Group("banner", (0, 8));
        Sprite("banner", order: TopOrder, parent: banner);
        SpriteRenderer[] bannerStars = [.. new[] { -1.4f, 0, 1.4f }.Select(x => Sprite("banner-star", (x, 0.05f), order: TopOrder + 1, parent: banner))];
        var party = Group("party", (0, -7.3f));
        var cappys = Sprite("cappys", order: TopOrder, parent: party);

        Root.Add(new QuorrelLevel477
        {
            _dragController = Controller,
            _swipeController = Group("turning").Add(new SwipeController { _swipeAreaRect = new Rect(-2.8f, BallAt.Y - 1.8f, 5.6f, 3.6f), SwipeCooldown = 0 }),
            _emojiControl = Emoji((-1.75f, 2.0f)),
            _camera = camera,
            _wallEdgeCollider2D = Group("box").Add(new EdgeShape()),
            _scrollableBall = scroller,
            _draggablesToCloneList = [.. pieces],
            _pieceSlots = [.. slots.SelectMany(kind => kind)],
            _pieceDraggables = pieces,
            _groundSpriteRenderer = ground,
            _scrollableBallFrameSpriteRenderer = frame,
            _scrollableBallContentGO = content,
            _scrollableBallBlockSlotGO = blocker,
            _scrollableBallButton = button,
            _tapVFX = Effect(ParticlePresets.Sparkle(radius: 1.2f), BallAt),
            _fireworkVFX = Effect(ParticlePresets.Confetti(120), (0, 3)),
            _burstVFX = Effect(Burst(), BallAt - (0, 0.4f)),
            _countdownSpriteRenderer = digit,
            _numberSprites = [.. Enumerable.Range(0, 10).Select(n => Picture($"digit-{n}"))],
            _bannerTF = banner,
            _bannerInsideSpriteRenderers = bannerStars,
            _effectSpriteRenderer = glow,
            _cappysSpriteRenderer = cappys,
            _startingPieceOrder = PieceOrder,
            _swipeMultiplierAnimationCurve = Curve.Linear((0, 0), (30, 2.5f)),
            _scrollableBallSpeedMultiplierAnimationCurve = Curve.Linear((0, 3), (1, 0.25f)),
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.Bounce,
            _placeCorrectAudioClip = Sounds.Snap,
            _tapAudioClip = Sounds.Tap,
            _happyNewYearAudioClip = Sounds.Yay,
            _fireworkAudioClip = Sounds.Firework,
            _countdownAudioClips = [Sounds.Chime, .. Enumerable.Range(1, 9).Select(_ => Sounds.Beep)],
        });
        // The moon's place is the one in the middle of the ball as it starts.
        ShowMove(pieces[2], slots[2][1]);
    }

    /// <summary>A cloud as wide as the ball, so that the ball reads as bursting rather than blinking out. It rises as it
    /// drifts apart, so it starts a little below the ball's middle.</summary>
    private static ParticleEmitter Burst()
    {
        var burst = ParticlePresets.Puff();
        burst.Bursts = [16];
        burst.Radius = 1.1f;
        burst.Speed = (1, 2.5f);
        burst.Size = (0.9f, 1.4f);
        // Full from its first frame, where the ball was, then drifting wider as it fades.
        burst.SizeOverLifetime = Curve.Smooth((0, 1), (1, 1.3f));
        return burst;
    }
}
