namespace Quorrel.Kit;

/// <summary>
/// What stands where in a level, and how it is wired. Among equal orders, what is made later is drawn on top, so a scene
/// reads back to front. A picture is named by its id in the level's art.svg, or as "sheet/id" for shared art.
/// </summary>
public abstract partial class LevelScene : ILevelScene
{
    /// <summary>Sorting orders that keep clear of those that rules hand out, which start at 0.</summary>
    protected const int BackdropOrder = -1000, DecorOrder = -100, GhostOrder = -50, EffectOrder = 5000;

    /// <summary>
    /// How wide, in world units, the rim of a rimmed print is drawn, and how far its ink is deepened toward the ghosts' warm
    /// brown for it: toward black it came out a cold grey beside the brown outlines of all that is played with.
    /// </summary>
    private const float RimWidth = 0.07f, RimShade = 0.42f;

    /// <summary>
    /// The brown of a see-through ghost, and what a hollow's traced lines deepen toward, so that they read on any dish or
    /// cloth without turning black.
    /// </summary>
    private static readonly Color GhostBrown = "#8A5A3B";
    private const float TracedLineShade = 0.35f;

    /// <summary>The camera size that the art is drawn for. It shows x from -2.8 to 2.8; the HUD covers y above 3.9.</summary>
    protected const float UsualCameraSize = 5;

    /// <summary>How far ahead of the camera its backdrop stands: behind all that a scene sets in depth.</summary>
    protected const float BackdropDepth = 60;

    /// <summary>The layer of passing flourishes, which thumbnails and hints leave out.</summary>
    public static int FlourishLayer => Layers.Named("Flourish");

    private LevelEntry entry = null!;
    private LevelTeardown teardown = null!;

    /// <summary>The parent of everything that is given no other.</summary>
    protected Node Root { get; private set; } = null!;

    /// <summary>Which of the class's <see cref="LevelAttribute"/>s is being built.</summary>
    protected int Variant => entry.Variant;
    protected SpriteSheet Sheet => SpriteSheet.Load(SheetPath);

    private string SheetPath => $"{entry.Folder}/art.svg";

    void ILevelScene.Build(LevelEntry level)
    {
        entry = level;
        Root = new Node(level.Title);
        teardown = Root.Add(new LevelTeardown(SheetPath));
        Build();
        Root.Add<WinCheer>();
        // A spotlight faded in or a lamp's light switched on later would else stop the frame that first shows it.
        Root.ReadyLargePictures();
    }

    protected abstract void Build();

    /// <summary>Sets up the camera, with a backdrop that fills its view and travels with it.</summary>
    /// <param name="scaleToFit">
    /// Scales <see cref="Root"/> along with the camera: the scene is laid out as for size 5 and looks the same,
    /// while a smaller camera makes the rules' world distances more forgiving.
    /// </param>
    /// <param name="staysAtY">
    /// Leaves the backdrop in the world, its middle at this height, for a tall setting that the camera moves over.
    /// </param>
    protected Camera Stage(string backdrop, float cameraSize = UsualCameraSize, bool scaleToFit = false, float? staysAtY = null)
    {
        var camera = Camera.Create(cameraSize);
        camera.PointerMask &= Pressable;
        var zoom = cameraSize / UsualCameraSize;
        var picture = Sprite(backdrop, at: (0, 0, BackdropDepth), scale: zoom, order: BackdropOrder, parent: camera);
        picture.SortingLayer = -1;
        (staged, setting) = (camera, picture.Node);
        // A backdrop of the level's own sheet goes with that sheet.
        if (backdrop.Split('/') is [var sheet, _])
            teardown.SettingSheet = sheet;
        if (staysAtY is { } y)
        {
            picture.Node.SetParent(Root);
            picture.Node.LocalY = y;
        }
        if (scaleToFit)
            Root.LocalScale = Vec3.All(zoom);
        return camera;
    }

    /// <summary>Lets the setting grow and shrink with the camera, for rules that zoom it out or in during play.</summary>
    protected void BackdropFollowsZoom() => setting!.Add(new BackdropZoom { camera = staged! });

    /// <summary>A template that the rules load by its key while the level runs. It goes with the level, and all it refers to.</summary>
    protected void RegisterTemplate(string key, Action<Node> build)
    {
        Assets.RegisterTemplate(key, build);
        teardown.Registered.Add(key);
    }

    protected Sprite Picture(string name) => name.Contains('/') ? Art.Get(name) : Sheet[name];

    /// <summary>For rules that change their hint as they go: a picture a phase, each made of that many baked hints.</summary>
    protected Sprite[] BakedHints(params int[] counts) => LevelPictures.Hints(entry, counts);

    /// <summary>An empty node, to hold other things or a component.</summary>
    protected Node Group(string name, Vec3 at = default, Node? parent = null) => (parent ?? Root).AddChild(name, at);

    /// <summary>A place that the rules refer to.</summary>
    protected Node Point(float x, float y, Node? parent = null) => Group("point", (x, y), parent);

    /// <summary>The same, at a point already in hand, such as a layout mark or a grip offset from a thing.</summary>
    protected Node Point(Vec2 at, Node? parent = null) => Point(at.X, at.Y, parent);

    /// <summary>A picture on a node of its own, named after it. Places are relative to the parent.</summary>
    protected SpriteRenderer Sprite(
        string name, Vec3 at = default, float scale = 1, float angle = 0, int order = 0, Node? parent = null, Color? tint = null)
    {
        var node = Group(name[(name.IndexOf('/') + 1)..], at, parent);
        (node.LocalScale, node.LocalAngle) = (Vec3.All(scale), angle);
        return node.Add(new SpriteRenderer { Sprite = Picture(name), SortingOrder = order, Color = tint ?? Color.White });
    }

    /// <summary>A piece of the setting, behind everything that is played with.</summary>
    protected SpriteRenderer Decor(
        string name, Vec3 at = default, float scale = 1, float angle = 0, Node? parent = null, Color? tint = null) =>
        Sprite(name, at, scale, angle, DecorOrder, parent, tint);

    /// <summary>What a count on a slate is chalked in.</summary>
    public static readonly Color SlateChalk = "#FFF6E5";

    /// <summary>
    /// A count chalked on a slate in a wooden frame, stood among the room's things as a count kept at home is rather than a
    /// panel laid over the scene: the slate stretched to <paramref name="size"/> at <paramref name="order"/>, a picture of
    /// what is counted over it if <paramref name="icon"/> names one, and the text over both, <paramref name="textAt"/> from
    /// the slate's middle.
    /// </summary>
    protected TextRenderer ChalkedCount(
        string name, Vec2 at, Vec2 size, Vec2 textAt, float textSize, int order, string text = "", (string Picture, Vec2 At)? icon = null)
    {
        var slate = Sprite("signs/slate", at, order: order).Sliced(size);
        if (icon is var (picture, iconAt))
            Sprite(picture, iconAt, order: order + 1, parent: slate.Node);
        return Group(name, textAt, slate.Node).Add(new TextRenderer
        {
            Text = text,
            Style = new() { Size = textSize, Color = SlateChalk },
            SortingOrder = order + (icon is null ? 1 : 2),
        });
    }

    /// <summary>
    /// A gloved hand on a canvas that is someone's: its <paramref name="sleeve"/>, at <paramref name="sleeveAt"/> and turned
    /// by <paramref name="sleeveAngle"/>, runs from under the cuff off the screen, so the glove never floats on its own.
    /// The glove fills the rect it returns, which moves and turns the two as one.
    /// </summary>
    protected static UiRect SleevedGlove(Component parent, Place at, Sprite glove, Sprite sleeve, Place sleeveAt, float sleeveAngle)
    {
        var hand = parent.AddRect("hand", at);
        hand.AddIcon(sleeve, sleeveAt).Rect.Node.LocalAngle = sleeveAngle;
        hand.AddIcon(glove, Place.Fill());
        return hand;
    }

    /// <summary>A sprite with its outline as its collider.</summary>
    protected SpriteRenderer Touchable(
        string name, Vec3 at = default, float scale = 1, float angle = 0, int order = 0, Node? parent = null) =>
        Sprite(name, at, scale, angle, order, parent).With(new PolygonShape());

    /// <summary>The faint silhouette that shows what belongs in an empty place.</summary>
    protected SpriteRenderer Ghost(
        string name, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null)
    {
        var ghost = Sprite(name, at, scale, angle, order, parent);
        ghost.Material = new(Shaders.FlatFill) { ["_FillBlend"] = 0.75f, Alpha = 0.28f };
        ghost.Material.Set("_FillColor", GhostBrown);
        ghost.Node.Add<PlaceMark>();
        return ghost;
    }

    /// <summary>
    /// A ghost drawn solid in a pale ink, for places that overlap: see-through ghosts darken into a muddle where they
    /// cross, while printed ones, each in its own order, read as one faint picture of the finished thing.
    /// </summary>
    /// <param name="trace">How much of the picture's own lines and colours shows through the ink.</param>
    protected SpriteRenderer PrintedGhost(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null,
        float trace = 0.18f)
    {
        var ghost = Ghost(name, at, scale, angle, order, parent);
        ghost.Material.Set("_FillColor", ink);
        (ghost.Material["_FillBlend"], ghost.Material.Alpha) = (1 - trace, 1);
        return ghost;
    }

    /// <summary>
    /// A place printed solid and flat in an ink, a shade of what it lies on, with no trace of the piece's own lines: it
    /// reads as a pale piece already there.
    /// </summary>
    protected SpriteRenderer FlatPrint(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null)
    {
        return PrintedGhost(name, ink, at, scale, angle, order, parent, trace: 0);
    }

    /// <summary>
    /// A picture of what a place will hold, in its own colours washed pale toward cream: where a brown silhouette would
    /// not say which of several small things goes there, this still reads as a tomato or a lemon, and not yet as one.
    /// </summary>
    protected SpriteRenderer PaleCopy(
        string name, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null) =>
        WashedPale(Sprite(name, at, scale, angle, order, parent));

    private static SpriteRenderer WashedPale(SpriteRenderer copy)
    {
        copy.Material = new(Shaders.FlatFill) { ["_FillBlend"] = 0.45f, Alpha = 0.85f };
        copy.Material.Set("_FillColor", (Color)"#FFF6E5");
        return copy;
    }

    /// <summary>
    /// A place sunk into what it lies on, as in a wooden puzzle board: the silhouette in an ink, in shadow along its upper
    /// left edge and lit along its lower right. A print of the same shape reads as a pale piece already there; a recess
    /// reads as a hole for one. An ink with alpha darkens what lies beneath, for a place over a piece already placed.
    /// <paramref name="traced"/> traces the thing's own lines within it in a deeper shade of the ink, where several hollows
    /// of one outline, a tomato's slice and a cucumber's, would not say which is which.
    /// </summary>
    protected SpriteRenderer Recess(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null,
        bool traced = false)
    {
        var recess = Sprite(name, at, scale, angle, order, parent);
        recess.Material = new(Shaders.Recess);
        recess.Material.Set("_FillColor", ink);
        if (traced)
            recess.Material.Set("_LineColor", Color.Lerp(ink, GhostBrown, TracedLineShade));
        recess.Material.Set("_ShadeColor", Color.Lerp(ink, ((Color)"#5B3A29").WithAlpha(Math.Max(ink.A, 0.5f)), 0.5f));
        recess.Material.Set("_LightColor", Color.Lerp(ink, ((Color)"#FFFDF6").WithAlpha(Math.Max(ink.A, 0.6f)), 0.6f));
        recess.Node.Add<PlaceMark>();
        return recess;
    }

    /// <summary>
    /// A place printed flat in an ink, rimmed just inside its edge and with the piece's own lines traced in a deeper shade
    /// of it unless a rim colour is given: it says what goes there, a clock's face or a sofa's cushions, even on a ground
    /// of nearly its own colour.
    /// </summary>
    protected SpriteRenderer RimmedPrint(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder,
        Node? parent = null, Color? rim = null)
    {
        var print = Ghost(name, at, scale, angle, order, parent);
        PrintRimmed(print, ink, rim);
        return print;
    }

    /// <summary>
    /// Draws a picture already made, such as the ghost a holder shows on each of its points, as a <see cref="RimmedPrint"/>
    /// at its node's scale.
    /// </summary>
    protected static void PrintRimmed(SpriteRenderer picture, Color ink, Color? rim = null)
    {
        picture.Material = new(Shaders.RimmedFill) { ["_RimWidth"] = RimWidth / picture.Node.LocalScale.X };
        picture.Material.Set("_FillColor", ink);
        picture.Material.Set("_RimColor", rim ?? PrintRim(ink));
    }

    /// <summary>The rim that a rimmed print of <paramref name="ink"/> is drawn with when none is given.</summary>
    internal static Color PrintRim(Color ink) => Color.Lerp(ink, GhostBrown, RimShade);

    /// <summary>The most things falling in that still each show a mark and a pale copy on their landing spots.</summary>
    public const int FewFalling = 6;

    /// <summary>The soft shadow under something that rests on the setting.</summary>
    protected SpriteRenderer Shadow(Vec3 at, float width = 2, Node? parent = null) =>
        Sprite("effects/shadow", at, width / 2, order: GhostOrder, parent: parent);

    /// <summary>
    /// The upright shadow under a loose <paramref name="thing"/> that lies about until it is put on its <paramref name="home"/>
    /// (in its parent's space), drawn at <paramref name="order"/> so that it shows over whatever the thing is carried across.
    /// </summary>
    protected LooseShadow LooseShadow(SpriteRenderer thing, Vec2 home, int order)
    {
        var size = thing.Size * thing.Node.LocalScale.X;
        var shadow = Shadow((0, 0, thing.Node.LocalPosition.Z + 0.01f), width: size.X, parent: thing.Node.Parent);
        shadow.SortingOrder = order;
        return shadow.Node.Add(new LooseShadow { Owner = thing.Node, Home = home, Foot = (0, 0.06f - size.Y / 2) });
    }

    /// <summary>
    /// Hides the things that rain in while they fall, over the band <paramref name="buttonBand"/> deep under the top of the
    /// screen and on up past <paramref name="drop"/> over it where the rain starts, and over any other area given (a face
    /// they would pass over), so that they come down from under the buttons; each shows whole once it has landed.
    /// </summary>
    protected void CoverRain(IEnumerable<IFallsToSpot> things, float buttonBand, float drop, params Rect[] areas)
    {
        foreach (var thing in things)
            thing.Node.Add(new RainCover { piece = thing });
        var size = staged!.Size;
        var halfWidth = size * Screen.Aspect + 1;
        RainMask(Rect.FromCorners((-halfWidth, size - buttonBand), (halfWidth, size + drop + 2)));
        foreach (var area in areas)
            RainMask(area);
    }

    private void RainMask(Rect area)
    {
        var mask = Group("rain cover", area.Center);
        mask.LocalScale = (area.Width, area.Height, 1);
        mask.Add(new SpriteMask { Sprite = Quorrel.Engine.Sprite.White });
    }

    /// <summary>
    /// The shadow on the spot where a thing still to fall will land; the shadow darkens as the thing comes down and lies
    /// under it once it has landed. Where a few things fall one by one after a wait, a small copy of the thing washed pale
    /// lies on the shadow under a bobbing mark of a drop, so that the empty ground shows what is coming and where. Where
    /// many rain at once, marks and copies on every spot would crowd the ground, so the shadow alone says where each comes
    /// down. <paramref name="falling"/> is how many things the scene lets fall; <paramref name="copyShare"/> is the copy's share
    /// of the thing's size, larger where the ground has room for it and small things would not be named.
    /// </summary>
    protected LandingShadow LandingCue(IFallsToSpot thing, SpriteRenderer picture, int falling, float copyShare = 0.5f)
    {
        var full = falling <= FewFalling;
        // The drop mark's half height, and how far it bobs down onto the copy.
        const float MarkHalf = 0.48f, Bob = 0.15f;
        var size = picture.Size * picture.Node.LocalScale.X;
        var shadow = Shadow((0, 0, 0.5f), width: size.X);
        var across = shadow.Node.LocalScale.X;
        SpriteRenderer? drop = null, coming = null;
        if (full)
        {
            var copyTop = copyShare * size.Y;
            drop = Sprite("effects/drop-mark", (0, (copyTop + MarkHalf + Bob) / across, 0), scale: 0.8f / across, order: 1, parent: shadow.Node);
            drop.Node.LocalMoveTo(drop.Node.LocalPosition - (0, Bob / across, 0), 0.5f).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
            var small = new Node("coming", shadow.Node) { LocalPosition = (0, copyTop / 2 / across, 0) };
            small.LocalScale = Vec3.All(copyShare * picture.Node.LocalScale.X / across);
            coming = WashedPale(small.Add(new SpriteRenderer { Sprite = picture.Sprite, SortingOrder = 1 }));
        }
        return shadow.Node.Add(new LandingShadow { Owner = thing, Foot = (0, 0.08f - size.Y / 2), Mark = drop, Coming = coming });
    }

    /// <summary>Something for the rules to copy. Make its parts with it as their parent.</summary>
    protected static Node Template(string name) => Node.Template(name);

    /// <summary>A template that shows a picture.</summary>
    protected SpriteRenderer SpriteTemplate(string name, int order = 0) =>
        Template(name).Add(new SpriteRenderer { Sprite = Picture(name), SortingOrder = order });
}
