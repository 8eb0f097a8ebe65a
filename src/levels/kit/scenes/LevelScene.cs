namespace Quorrel.Kit;

/// <summary>
/// What stands where in a level, and how it is wired. Among equal orders, what is made later is drawn on top, so a scene
/// reads back to front. A picture is named by its id in the level's art.svg, or as "sheet/id" for shared art.
/// </summary>
public abstract partial class LevelScene : ILevelScene
{
    /// <summary>Sorting orders that keep clear of those that rules hand out, which start at 0.</summary>
    protected const int BackdropOrder = -1000, DecorOrder = -100, GhostOrder = -50, EffectOrder = 5000;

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
        LeaveOutCoveredWallProps();
        Root.Add<WinCheer>();
        // A spotlight faded in or a lamp's light switched on later would else stop the frame that first shows it.
        Root.ReadyLaterPictures();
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
    protected void BackdropFollowsZoom() => StagedSetting.Add(new BackdropZoom { camera = StagedCamera });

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
    /// A count that the HUD shows for the level, on a pill centred under the stars: <paramref name="icon"/> says what is
    /// counted and the label it gives holds the number with its unit. A meter belongs up there with the stars, not
    /// painted among the scene's things, where it reads as one more thing to touch.
    /// </summary>
    protected Label HudCount(string name, Sprite icon, string text = "")
    {
        var canvas = UiCanvas.Overlay(name, HudScene.ButtonsOrder - 1, Root);
        var count = canvas.AddPill(icon, text, Place.Top(0, HudCountY, 250, 68));
        // A readout, not a button: a stroke begun under it still reaches the scene.
        foreach (var graphic in canvas.Node.AllBelow<Graphic>())
            graphic.BlocksPointer = false;
        return count;
    }

    /// <summary>Where a <see cref="HudCount"/> stands, from the top: just clear of the outer stars' feet.</summary>
    public const float HudCountY = -198;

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

    /// <summary>Something for the rules to copy. Make its parts with it as their parent.</summary>
    protected static Node Template(string name) => Node.Template(name);

    /// <summary>A template that shows a picture.</summary>
    protected SpriteRenderer SpriteTemplate(string name, int order = 0) =>
        Template(name).Add(new SpriteRenderer { Sprite = Picture(name), SortingOrder = order });
}
