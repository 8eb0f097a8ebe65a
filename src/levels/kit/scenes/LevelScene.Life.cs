namespace Quorrel.Kit;

// What makes a scene feel alive.
public abstract partial class LevelScene
{
    /// <summary>The capybara, standing on a point. It looks on, and cheers at the win.</summary>
    protected Skeleton Onlooker(Vec3 at, float scale = 1, int order = DecorOrder, Node? parent = null) =>
        Capybara.Create(parent ?? Root, at, scale, order: order).With(new Onlooker());

    /// <summary>The bubble in which the level reacts to the player, with the tip of its tail at a point.</summary>
    /// <remarks>Give it <paramref name="faces"/> where the one who reacts is a character of the level's own.</remarks>
    protected EmojiControl Emoji(Vec2 at, Node? parent = null, EmojiFaces? faces = null) =>
        EmojiBubble.Create(parent ?? Root, at, faces: faces);

    /// <summary>A skeleton: a character or a prop with clips.</summary>
    protected Skeleton Puppet(Rig rig, Vec3 at = default, string? clip = null, int order = 0, Node? parent = null) =>
        Group("puppet", at, parent).Add(new Skeleton { Rig = rig, StartClip = clip, SortingOrder = order });

    /// <summary>Particles, such as one of the <see cref="ParticlePresets"/>, over the play.</summary>
    protected ParticleEmitter Effect(ParticleEmitter emitter, Vec3 at = default, Node? parent = null, int order = EffectOrder)
    {
        emitter.SortingOrder = order;
        return Group("effect", at, parent).Add(emitter);
    }

    /// <summary>
    /// Particles over a thing that moves, by a tween or in the hand, such as steam over a dish: they go with it, instead
    /// of hanging where it was.
    /// </summary>
    protected ParticleEmitter CarriedEffect(ParticleEmitter emitter, Vec3 at = default, Node? parent = null, int order = EffectOrder)
    {
        emitter.FollowsNode = true;
        return Effect(emitter, at, parent, order);
    }

    /// <summary>A burst that goes off whenever the rules activate its node.</summary>
    protected Node HiddenEffect(ParticleEmitter emitter, Vec3 at = default, Node? parent = null)
    {
        emitter.PlayOnEnable = true;
        return Effect(emitter, at, parent).Hidden();
    }

    /// <summary>A source that waits for the rules to play it.</summary>
    protected SoundSource Speaker(Sound? clip = null, bool loop = false, float volume = 1) =>
        Group("speaker").Add(new SoundSource { Clip = clip, Loop = loop, Volume = volume });

    /// <summary>A hand that shows the first move until the player makes one: a tap on one node, or a drag through several.</summary>
    /// <remarks>For a later move, keep it hidden until that is due.</remarks>
    protected GuideHand ShowMove(params Node[] path) => GuideSprite().Node.Add(new GuideHand { Path = path });

    /// <summary>A hand that shows the first move among things that appear once play begins.</summary>
    protected GuideHand ShowMove(Func<Node[]> findPath) => GuideSprite().Node.Add(new GuideHand { FindPath = findPath });

    /// <summary>A hand that taps things in turn until the player makes a move, among things that appear once play begins.</summary>
    protected GuideHand ShowTaps(Func<Node[]> findPath) =>
        GuideSprite().Node.Add(new GuideHand { FindPath = findPath, TapsEach = true });

    /// <summary>
    /// A see-through copy of <paramref name="picture"/> that the guide's hand carries as it moves <paramref name="thing"/>,
    /// taken up at <paramref name="grip"/>: see <see cref="CarriedPicture"/>. It is drawn at <paramref name="scale"/> in the
    /// scene, as large as the thing, however large the hand itself is drawn.
    /// </summary>
    protected CarriedPicture CarriedCopy(
        GuideHand guide, string picture, Node thing, Node grip, float scale = 1, float angle = 0, Color? tint = null,
        float fadeSeconds = CarriedPicture.UsualFadeSeconds)
    {
        var hand = guide.Node;
        var copy = OnHand(hand, picture, scale: scale, angle: angle, tint: tint);
        var carried = hand.Add(new CarriedPicture { Picture = copy, FadeSeconds = fadeSeconds });
        carried.Carry(thing, grip);
        return carried;
    }

    /// <summary>
    /// A picture on a guide's <paramref name="hand"/>, <paramref name="from"/> its fingertip, that shows, moves and goes
    /// with it: a tool it holds or what its tap will bring. Its place and <paramref name="scale"/> are the scene's own,
    /// however large the hand itself is drawn.
    /// </summary>
    protected SpriteRenderer OnHand(Node hand, string picture, Vec2 from = default, float scale = 1, float angle = 0, Color? tint = null) =>
        Sprite(picture, from / hand.LocalScale.X, scale / hand.LocalScale.X, angle, EffectOrder - 1, hand, tint);

    /// <summary>
    /// A running sand glass held up by a guide's hand, <paramref name="from"/> its fingertip, while the hand waits lifted for
    /// the first move to become possible, as when the rules shake or cook first: it says "wait", as a busy pointer does, and
    /// goes for good once <paramref name="over"/> holds.
    /// </summary>
    protected SpriteRenderer SandGlass(GuideHand guide, Func<bool> over, Vec2 from, float scale = SandGlassScale)
    {
        var glass = OnHand(guide.Node, SandGlassPicture, from, scale);
        guide.Tool = glass.Node;
        glass.Node.Add(new GoneOnce { over = over });
        return glass;
    }

    /// <summary>
    /// The same sand glass for a hand that waits at a <see cref="LandingMark"/>: it stands beside the ring on
    /// <paramref name="side"/> (−1 left, 1 right), clear of it and of the hand, and the mark goes with it.
    /// </summary>
    protected SpriteRenderer SandGlass(GuideHand guide, Func<bool> over, Landing landing, int side = -1, float scale = SandGlassScale)
    {
        var glass = Picture(SandGlassPicture).Size * scale;
        var from = landing.At - landing.WaitBy.XY + (side * (landing.Size.X / 2 + LandingGap + glass.X / 2), 0);
        landing.Mark.Add(new GoneOnce { over = over });
        return SandGlass(guide, over, from, scale);
    }

    private const string SandGlassPicture = "hands/sand-glass";
    private const float SandGlassScale = 0.75f;

    /// <summary>
    /// Where the first thing will land once the rules have shaken, blown or cooked it loose: a dashed ring holding a pale
    /// copy of it, so the opening shows what comes and where, not only a wait. The hand waits with its fingertip just
    /// inside the ring's foot, pointing up at the copy rather than hiding it; give it <see cref="Landing.WaitBy"/> to
    /// rest on, <see cref="SandGlass(GuideHand, Func{bool}, Landing, int, float)"/> for its glass, and hang an arrow on
    /// to where the thing goes from <see cref="Landing.Top"/>.
    /// </summary>
    /// <param name="at">The middle of where it lands, in <paramref name="parent"/>'s frame, which the mark's parts share.</param>
    /// <param name="scale">The thing's own scale, so the copy is as large as what lands.</param>
    /// <param name="ring">The ring's size, where the thing's picture has much empty room round it; by default it fits the copy.</param>
    /// <param name="onCopy">
    /// The fingertip rests on the copy's middle instead, as it will press the thing once it lands, where there is no room
    /// below the ring for the whole hand.
    /// </param>
    protected Landing LandingMark(
        Vec2 at, string picture, Color ink, float scale = 1, float angle = 0, Vec2? ring = null, Node? parent = null,
        int order = EffectOrder - 2, bool onCopy = false)
    {
        // In its parent's own frame, so that what is hung on it, an arrow on to the thing's place, is laid out there too.
        var mark = Group("landing", parent: parent);
        // Its picture's box is centred in the ring, whatever its pivot, since the ring marks where it comes to rest.
        var box = Picture(picture).Rect;
        PaleCopy(picture, at: at - box.Center.Rotated(angle) * scale, scale: scale, angle: angle, order: order, parent: mark);
        var size = ring ?? (box.Size * scale * LandingRoom + Vec2.One * LandingMargin);
        DashedRing(at, size, ink, mark, order);
        var waitBy = Point(onCopy ? at : at + (0, -size.Y / 2 + LandingFingerInset), mark);
        return new(mark, waitBy, at, size);
    }

    /// <summary>A ring's size for its copy: about what an oval needs round a thing's box, and a little more.</summary>
    private const float LandingRoom = 1.15f, LandingMargin = 0.12f;

    /// <summary>How far inside the ring's foot the waiting fingertip rests, and the room between the ring and the glass.</summary>
    private const float LandingFingerInset = 0.1f, LandingGap = 0.12f;

    /// <summary>
    /// A thought bubble over a character with a picture in it of what it waits for, a carrot or its breakfast, so that the
    /// opening says what the play is for before any hand does. Switch the node off once the wish comes true.
    /// </summary>
    /// <param name="size">The bubble's scale, its tail's tip at <paramref name="at"/>.</param>
    /// <param name="rise">How far above the tail's tip the picture's middle lies, in the bubble's round.</param>
    protected Node Wish(
        Vec2 at, string picture, float size, float pictureScale, float rise, float angle = 0, int order = WishOrder,
        Node? parent = null)
    {
        var wish = Group("wish", at, parent);
        Sprite("emoji/bubble", scale: size, order: order, parent: wish);
        Sprite(picture, at: (0, rise), scale: pictureScale, angle: angle, order: order + 1, parent: wish);
        return wish;
    }

    /// <summary>Over the setting and the character it floats by, under what is played with.</summary>
    private const int WishOrder = 8;

    /// <summary>How many of <see cref="Root"/>'s units span what one does at the usual camera size: a wider view needs more.</summary>
    /// <remarks>Under a camera with perspective the hand's depth sets its size, so it is left as it is.</remarks>
    private float ScreenZoom => (staged ?? Camera.MainOrNull) is { FieldOfView: null } camera
        ? camera.Size / UsualCameraSize / Root.LocalScale.X
        : 1;

    // A finger's size on the screen whatever the camera's size, so a wide view does not shrink the guide to a child's.
    private SpriteRenderer GuideSprite() => Sprite(GuideHand.Lifted, scale: GuideScale * ScreenZoom, order: EffectOrder);

    private const float GuideScale = 0.8f;

    /// <summary>A callback that plays a sound, to bind to an event.</summary>
    protected static Action Play(Sound sound) => () => AudioManager.PlaySfxRandomPitch(sound);
}
