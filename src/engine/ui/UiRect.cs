namespace Quorrel.Engine;

/// <summary>
/// A node's rectangle in a canvas, in pixels. Its anchors are fractions of the parent's rectangle, and the node stands at
/// its pivot. The anchored position and the node's position follow each other, so either may be set or tweened.
/// </summary>
public sealed partial class UiRect : Component
{
    [Copied] private Place place = Place.Center(0, 0, 100, 100);

    // What the node was last given, and under whom: any other position is a move made from outside.
    [Copied] private Vec2 written;
    [Copied] private Node? writtenUnder;
    [Copied] private bool isWritten;
    private Vec2 size;
    private Rect? followed;

    /// <summary>Anchors, pivot, position and size in one.</summary>
    public Place Place
    {
        get
        {
            Refresh();
            return place;
        }
        set
        {
            Refresh();
            (place, followed) = (value, null);
            Refresh();
        }
    }

    public Vec2 AnchorMin { get => place.AnchorMin; set => Place = Place with { AnchorMin = value }; }
    public Vec2 AnchorMax { get => place.AnchorMax; set => Place = Place with { AnchorMax = value }; }
    public Vec2 Pivot { get => place.Pivot; set => Place = Place with { Pivot = value }; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vec2 AnchoredPosition { get => Place.Position; set => Place = Place with { Position = value }; }
    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = (value, AnchoredY); }
    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = (AnchoredX, value); }

    /// <summary>The size beyond the span of the anchors: the size itself when they are together.</summary>
    public Vec2 SizeDelta { get => place.Size; set => Place = Place with { Size = value }; }

    public Vec2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentArea.Size;
    }

    public float Width { get => Size.X; set => Size = (value, Height); }
    public float Height { get => Size.Y; set => Size = (Width, value); }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vec2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vec2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            Refresh();
            return KnownArea;
        }
    }

    /// <summary>The upright box around it in the world, which under an overlay canvas is the screen.</summary>
    public Rect WorldArea => Node.ToWorld((Bounds)Area).Rect;

    /// <summary>The upright box around it on the screen, whatever the canvas.</summary>
    public Rect ScreenArea => Rect.FromCorners(ToScreen(WorldArea.Min), ToScreen(WorldArea.Max));

    /// <summary><see cref="Area"/> as of the last refresh, for walks that come down from the canvas.</summary>
    internal Rect KnownArea => new(-size.X * place.Pivot.X, -size.Y * place.Pivot.Y, size.X, size.Y);

    private Rect ParentArea => IsAttached ? Node.Parent?.RectOrNull?.Area ?? default : default;

    /// <summary>The point of the node's own space that shows at a screen point.</summary>
    public Vec2 ScreenToLocal(Vec2 screenPoint) =>
        Node.ToLocal(UiCanvas.Around(Node)?.ScreenToWorld(screenPoint) ?? screenPoint).XY;

    public bool ContainsScreenPoint(Vec2 screenPoint) =>
        Covers(Area, (UiCanvas.Around(Node)?.ScreenToWorld(screenPoint) ?? screenPoint).XY);

    /// <summary>Whether an area of the node's space covers a world point. Scaled to nothing, it covers none.</summary>
    internal bool Covers(Rect area, Vec2 point)
    {
        ref readonly var m = ref Node.Matrix;
        var (across, up, offset) = (new Vec2(m.M11, m.M12), new Vec2(m.M21, m.M22), point - (m.M41, m.M42));
        var determinant = Vec2.Cross(across, up);
        return determinant != 0 && area.Contains(new Vec2(Vec2.Cross(offset, up), Vec2.Cross(across, offset)) / determinant);
    }

    protected override void OnCreated() => Refresh();

    private Vec2 ToScreen(Vec2 point) => UiCanvas.Around(Node)?.View?.WorldToScreen(point.WithZ(Node.Z)).XY ?? point;

    private void SetOffsets(Vec2 min, Vec2 max) => Place = Place with { Position = min + (max - min) * Pivot, Size = max - min };

    private void Refresh() => Follow(ParentArea);

    private void Follow(Rect parent)
    {
        if (followed == parent && writtenUnder == Node.Parent && Node.LocalPosition.XY == written)
            return;

        size = place.Size + (place.AnchorMax - place.AnchorMin) * parent.Size;
        if (!IsAttached)
            return;

        var anchor = parent.At(place.AnchorMin + (place.AnchorMax - place.AnchorMin) * place.Pivot);
        var actual = Node.LocalPosition.XY;
        var hasNewParent = isWritten && writtenUnder != Node.Parent;
        if (actual != written)
            place = place with { Position = hasNewParent ? actual - anchor : place.Position + actual - written };
        if (hasNewParent)
            slot = null;

        (written, writtenUnder, isWritten, followed) = (anchor + place.Position, Node.Parent, true, parent);
        Node.LocalPosition = written.WithZ(Node.LocalZ);
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].RectOrNull?.Follow(KnownArea);
    }
}
