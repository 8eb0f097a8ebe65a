namespace Quorrel.Engine;

public enum CanvasMode
{
    /// <summary>Over everything that the cameras draw. Its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view, and sorts among the sprites.</summary>
    Camera,

    /// <summary>Stands in the world like a sprite.</summary>
    World,
}

/// <summary>
/// Draws every renderer under it in hierarchy order, later on top, and offers its graphics to the pointer.
/// Canvases go by <see cref="Renderer.SortingOrder"/>. Disabling one hides its branch, which keeps running.
/// </summary>
public sealed class UiCanvas : Renderer
{
    /// <summary>Canvas pixels to one world unit of a sprite at its native size.</summary>
    public const float PixelsPerUnit = 200;

    /// <summary>A nested canvas follows the outermost one instead.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>Null for the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera a <see cref="CanvasMode.Camera"/> canvas stands.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>Makes a nested canvas sort by its own order, free of the masks above it.</summary>
    public bool OverridesOrder { get; set; }

    /// <summary>When off, the pointer passes through everything under this canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

    public UiRect Rect => Node.Rect;
    public override Bounds LocalBounds => Rect.Area;

    internal UiCanvas Outermost => Around(Node.Parent)?.Outermost ?? this;
    internal bool SortsAlone => OverridesOrder || Around(Node.Parent) is null;
    internal bool IsOverlay => Outermost.Mode == CanvasMode.Overlay;

    /// <summary>The camera that shows it; null for an overlay.</summary>
    internal Camera? View => IsOverlay ? null : Outermost.Camera.OrNull() ?? Camera.MainOrNull;

    /// <summary>A full-screen canvas over the world. Higher orders cover lower ones.</summary>
    public static UiCanvas Overlay(string name = "Canvas", int order = 0, Node? parent = null) =>
        Create(new(name, parent), new() { SortingOrder = order }, Screen.Size);

    /// <summary>A full-screen canvas among the sprites.</summary>
    public static UiCanvas OnCamera(string name = "Canvas", int order = 0, Node? parent = null, Camera? camera = null) =>
        Create(new(name, parent), new() { Mode = CanvasMode.Camera, SortingOrder = order, Camera = camera }, Screen.Size);

    /// <summary>A canvas that moves with a node. The place is in world units and the size in pixels.</summary>
    public static UiCanvas InWorld(Node? parent, Vec2 at, Vec2 size, int order = 0) => Create(
        new("Canvas", parent) { LocalPosition = at, LocalScale = Vec3.All(1 / PixelsPerUnit) },
        new() { Mode = CanvasMode.World, SortingOrder = order },
        size);

    /// <summary>The canvas on a node or the nearest one above.</summary>
    public static UiCanvas? Around(Node? node)
    {
        while (node is { Canvas: null })
            node = node.Parent;
        return node?.Canvas;
    }

    /// <summary>The point of the canvas's plane that shows at a screen point.</summary>
    public Vec3 ScreenToWorld(Vec2 screenPoint) =>
        View?.ScreenToRay(screenPoint).Meet(Node.Position, Node.Forward) ?? screenPoint;

    /// <summary>Whether a camera must leave a renderer to the UI.</summary>
    internal static bool TakesOver(Renderer renderer, Camera camera) => renderer is UiCanvas canvas
        ? !canvas.SortsAlone || canvas.IsOverlay || (canvas.Outermost.Mode == CanvasMode.Camera && canvas.View != camera)
        : Around(renderer.Node) is not null;

    internal void LayOut()
    {
        if (Outermost != this)
            return;
        FillScreen();
        Rect.LayOutNow();
    }

    internal override bool DrawsOthers => true;

    protected internal override void Draw(DrawContext context) => World.Get<CanvasPainter>().Paint(this, context);

    protected override void OnCreated()
    {
        Node.Canvas = this;
        if (Outermost == this)
            FillScreen();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Get<UiSystem>().Canvases.Add(this);
    }

    protected override void OnFirstFrame() => LayOut();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Get<UiSystem>().Canvases.Remove(this);
    }

    protected override void OnDestroyed() => Node.Canvas = null;

    private static UiCanvas Create(Node node, UiCanvas canvas, Vec2 size)
    {
        node.Rect.Size = size;
        node.Canvas = node.Add(canvas);
        canvas.LayOut();
        return canvas;
    }

    private void FillScreen()
    {
        if (Mode == CanvasMode.World)
            return;

        Rect.Size = Screen.Size;
        if (View is { } camera)
        {
            var middle = camera.ViewportToWorld((0.5f, 0.5f, Distance));
            var top = camera.ViewportToWorld((0.5f, 1, Distance));
            (Node.Position, Node.Rotation) = (middle, camera.Node.Rotation);
            Node.Scale = Vec3.All(2 * Vec3.Distance(middle, top) / Screen.Height);
        }
        else if (Mode == CanvasMode.Overlay)
        {
            (Node.Position, Node.Rotation, Node.Scale) = (Screen.Size / 2, Rotation.None, Vec3.One);
        }
    }
}
