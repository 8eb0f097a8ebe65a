using System.Numerics;

namespace Quorrel.Engine;

/// <summary>
/// A layer that brushes can paint, shown by the sprite or mesh renderer of its node. It starts as its picture times its tint.
/// While it is disabled it still shows, but brushes pass it by. A layer with no renderer takes no paint from brushes. On a
/// skeleton's bone it paints a copy of the bone's picture, <see cref="PaintedCopy"/>, which the skeleton draws once it is given
/// as one of its <see cref="Skeleton.PictureOverrides"/>.
/// </summary>
public sealed class PaintableTexture : Component
{
    private const float LongestSide = 1024;

    private Texture? texture;
    private Texture? original;
    private Task<Readied?>? readied;
    // The texels of the whole layer, and the part of them that the texture holds: beyond it the layer is clear.
    private (int Width, int Height) whole;
    private TexelWindow window;
    // Paint that can colour clear texels reached beyond the part: the texture holds the whole layer from then on.
    private bool widened;

    /// <summary>Its renderer's own picture unless set. Setting it starts the layer afresh.</summary>
    public Sprite? Picture
    {
        get => field ?? Renderer switch { SpriteRenderer sprite => sprite.Sprite, MeshRenderer mesh => mesh.Picture, _ => Bone?.Shown };
        set
        {
            field = value;
            (original, readied) = (null, null);
            ResetIfStarted();
        }
    }

    /// <summary>White with alpha 0 starts the picture hidden, to be revealed. Setting it starts the layer afresh.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            ResetIfStarted();
        }
    } = Color.White;

    /// <summary>A brush with no target paints the layers of its own group.</summary>
    public int Group { get; set; }

    /// <summary>
    /// The picture of the renderer's material that the layer supplies, such as "_MaskTex". Null is the main picture.
    /// </summary>
    public string? Slot { get; set; }

    /// <summary>Texels to a unit of the picture as it is first shown, up to 1024 a side.</summary>
    public float Density { get; set; } = 160;

    /// <summary>The paint as it is now.</summary>
    public Texture Texture => texture ?? Start();

    public Renderer? Renderer => IsAttached ? Node.Find<Renderer>() : null;

    /// <summary>The layer's paint as a picture, to be drawn in place of the one it started from.</summary>
    public Sprite? PaintedCopy { get; private set; }

    private Bone? Bone => IsAttached ? Node.All<Bone>().FirstOrDefault() : null;

    /// <summary>The renderer's own material, whose colour fades or tints the layer without touching the paint.</summary>
    public Material Material => Node.Get<Renderer>().OwnMaterial;

    /// <summary>Whether its picture and its paint as it starts have been made ahead, and wait for it to start.</summary>
    internal bool IsReadied => readied is { IsCompleted: true };

    /// <summary>Whether the layer has been set up and shows its paint: from its creation on.</summary>
    public bool IsActivated => texture is not null;

    /// <summary>The picture at the texture's size and place, untinted; plain white when there is none. Never written to.</summary>
    internal Texture Original
    {
        get
        {
            Fit();
            return original!;
        }
    }

    /// <summary>Where the texture lies among the layer's texels, from the bottom left; all of them unless its picture is sparse.</summary>
    internal TexelWindow Window
    {
        get
        {
            Fit();
            return window;
        }
    }

    /// <summary>
    /// Makes the texture, its picture and its window fit the layer as it is now. A changed picture may hold another part of
    /// the layer, and the texture is then made anew: fit before reading the texture, or the old one is read.
    /// </summary>
    internal void Fit()
    {
        _ = Texture;
        if (original is null)
            Refit();
    }

    /// <summary>Throws the paint away and starts again from the picture and the tint.</summary>
    public void Reset()
    {
        Fit();
        Texture.CopyFrom(Original, Tint);
    }

    /// <summary>Paints the whole layer, enabled or not.</summary>
    public void Fill(PaintBlend blend, Color color, float opacity = 1)
    {
        var strength = Dab.Strength(opacity);
        if (blend.ColorsClear && strength > 0)
            Widen();
        Texel paint = color;
        for (var y = 0; y < Texture.Height && strength > 0; y++)
        {
            if (blend.Apply(Texture.Row(y), Original.Row(y), paint, strength))
                Texture.MarkChanged(y, 0, Texture.Width - 1);
        }
    }

    /// <summary>The world position of a place from (0, 0) to (1, 1) of a sprite's layer.</summary>
    public Vec3 ToWorld(Vec2 uv) => Node.ToWorld(Node.Get<SpriteRenderer>().Area.At(uv));

    /// <summary>The paint of a sprite's layer at a world position; clear outside it.</summary>
    public Color ColorAt(Vec2 point)
    {
        var area = Node.Get<SpriteRenderer>().Area;
        var uv = (Node.ToLocal(point.WithZ(Node.Z)).XY - area.Min) / area.Size;
        // The part first: finding it may fit the picture anew and make another texture for that part.
        var at = Window;
        var paint = Texture;
        return paint[Maths.FloorToInt(uv.X * whole.Width) - at.X, Maths.FloorToInt(uv.Y * whole.Height) - at.Y];
    }

    /// <summary>A picture at the layer's size, as far as the texture holds it: a mask or a reference lies over the paint.</summary>
    /// <param name="widens">Whether the texture is first made to hold the whole layer when the picture reaches beyond it.</param>
    internal Texture PictureOf(Sprite picture, bool widens = false)
    {
        var (pictures, at) = (World.Get<LayerPictures>(), Window);
        if (widens && !at.IsWhole(whole.Width, whole.Height) && !at.Holds(pictures.Holding(picture, whole.Width, whole.Height)))
            Widen();
        return pictures.Of(picture, whole.Width, whole.Height, Window);
    }

    /// <param name="toBrush">From world offsets, as seen from the front, to the brush's space.</param>
    internal void Paint(Dab dab, Vec3 from, Vec3 to, Matrix3x2 toBrush)
    {
        if (Renderer is MeshRenderer { Mesh: { } mesh })
        {
            MeshPainting.Paint(this, mesh, dab, from, to, toBrush);
        }
        else if (Renderer is SpriteRenderer sprite)
        {
            PaintFlat(sprite.Area, dab, from, to, toBrush);
        }
        else if (Bone is { Shown: { } shown })
        {
            PaintFlat(shown.Rect, dab, from, to, toBrush);
        }
    }

    /// <summary>Paints a picture laid flat in the node's plane over <paramref name="area"/>.</summary>
    private void PaintFlat(Rect area, Dab dab, Vec3 from, Vec3 to, Matrix3x2 toBrush)
    {
        var place = area.FromUnitSquare() * Node.Matrix;
        var toWorld = new Matrix3x2(place.M11, place.M12, place.M21, place.M22, place.M41 - from.X, place.M42 - from.Y);
        var stroke = dab with { End = Vector2.TransformNormal(new(to.X - from.X, to.Y - from.Y), toBrush) };
        Fit();
        var fromTexels = Matrix3x2.CreateScale(1f / whole.Width, 1f / whole.Height) * toWorld * toBrush;
        if (dab.Blend.ColorsClear && !window.IsWhole(whole.Width, whole.Height)
            && stroke.Touches(fromTexels, whole.Width, whole.Height) is { } touched && !window.Holds(touched))
            Widen();
        stroke.Apply(Texture, Original, fromTexels, at: (window.X, window.Y));
    }

    /// <summary>
    /// Makes the texture hold the whole layer, for paint that colours clear texels beyond its part. What lay beyond was clear,
    /// as the picture is there, so the layer is as it would have been had it held all from the start.
    /// </summary>
    private void Widen()
    {
        Fit();
        widened = true;
        if (window.IsWhole(whole.Width, whole.Height))
            return;
        var (part, at) = (texture!, window);
        original = World.Get<LayerPictures>().Of(Picture ?? Sprite.White, whole.Width, whole.Height);
        window = TexelWindow.Whole(whole.Width, whole.Height);
        texture = new(whole.Width, whole.Height);
        texture.Paste(part, at.X, at.Y);
        Show();
    }

    protected override void OnCreated() => Show();

    // The renderer shows the paint: again whenever the texture is made anew for another part of the layer.
    private void Show()
    {
        var painted = PaintedCopy = new Sprite("paint", Picture?.Size ?? Vec2.One, Texture);
        if (Slot is not null)
            Material.Set(Slot, painted);
        else if (Renderer is SpriteRenderer sprite)
            (sprite.Painted, sprite.PaintedAmong) = (painted, window.IsWhole(whole.Width, whole.Height) ? null : (whole, (window.X, window.Y)));
        else if (Renderer is MeshRenderer mesh)
            mesh.Painted = painted;
    }

    /// <summary>
    /// Whether the texture may hold only the part of the layer where its picture is: on a plain sprite, which draws it over
    /// that part, and not once paint has reached beyond it. Meshes, bones and material slots map the whole picture.
    /// </summary>
    private bool MayCut => !widened && Slot is null && Picture is { Texture: null }
        && Renderer is SpriteRenderer { DrawMode: DrawMode.Simple } sprite && sprite.GetType() == typeof(SpriteRenderer)
        && sprite.MaterialOrNull is null or { IsPlain: true };

    // The picture for the layer's whole size as it is now, after the picture was changed: the texture is made anew when it
    // holds another part of the layer.
    private void Refit()
    {
        (original, var fitted) = Fitted(whole.Width, whole.Height);
        if (fitted != window)
        {
            (window, texture) = (fitted, new(fitted.Width, fitted.Height));
            if (IsAttached)
                Show();
        }
    }

    private (Texture Picture, TexelWindow Window) Fitted(int width, int height)
    {
        var pictures = World.Get<LayerPictures>();
        return MayCut
            ? pictures.Kept(Picture!, width, height)
            : (pictures.Of(Picture ?? Sprite.White, width, height), TexelWindow.Whole(width, height));
    }

    protected override void OnEnabled() => World.Get<Registry>().Add(this);
    protected override void OnDisabled() => World.Get<Registry>().Remove(this);

    /// <summary>
    /// Makes on a worker the picture that the layer starts from, at the size it would start at now, and its paint as it
    /// starts and as it is drawn, unless it has started or they take more bytes than are left to spend, and answers the
    /// bytes they spend. A layer that starts with its node, the inside of a fridge whose doors open or a shelf that comes
    /// into view, would else make them in that frame.
    /// </summary>
    internal long ReadySoon(long bytesLeft, IEnumerable<PaintCounter>? counters = null)
    {
        // A picture made from a texture changes with it.
        if (texture is not null || readied is not null || Picture is not { Texture: null } picture)
            return 0;
        var ((width, height), tint, cut) = (StartSize(), Tint, MayCut);
        // The picture, the paint, and the paint's pixels as the first frame that shows it draws them.
        var bytes = 12L * width * height;
        if (bytes > bytesLeft)
            return 0;
        // The counters of the layer count it as it starts there too.
        List<PaintCounter.CountAhead> counts = [.. (counters ?? []).Where(counter => counter.Layer == this)
            .Select(counter => counter.ToCountAhead(this)).OfType<PaintCounter.CountAhead>()];
        readied = Task.Run(() =>
        {
            try
            {
                var whole = Texture.From(picture, width, height);
                var holds = TexelWindow.Holding(whole);
                var window = cut ? TexelWindow.Kept(holds, width, height) : TexelWindow.Whole(width, height);
                var original = LayerPictures.Cut(whole, window);
                var paint = new Texture(window.Width, window.Height);
                paint.CopyFrom(original, tint);
                _ = paint.Image;
                foreach (var count in counts)
                    count.Count(paint, original);
                return new Readied(picture, tint, (width, height), cut, window, holds, original, paint, counts);
            }
            catch (Exception error)
            {
                // The layer makes them itself when it starts, and reports whatever is wrong then.
                Log.Warning($"{picture.Name} could not be readied as a layer: {error.Message}");
                return null;
            }
        });
        return bytes;
    }

    private (int Width, int Height) StartSize()
    {
        var size = Renderer is SpriteRenderer { Sprite: not null } sprite
            ? sprite.LocalBounds.Size.XY * Vec2.Max(Vec2.Max(Node.Scale.XY, -Node.Scale.XY), Vec2.One)
            : Picture?.Size ?? (Renderer is MeshRenderer ? Vec2.One * 3.2f : Vec2.One / 10);
        size *= MathF.Min(Density, LongestSide / MathF.Max(size.X, size.Y));
        return (Math.Max(1, Maths.RoundToInt(size.X)), Math.Max(1, Maths.RoundToInt(size.Y)));
    }

    private Texture Start()
    {
        var (width, height) = StartSize();
        // What is still being made is waited for: it is nearer done than what would be begun now.
        var ahead = readied?.Result;
        readied = null;
        whole = (width, height);
        if (ahead is not null && ReferenceEquals(ahead.Picture, Picture) && ahead.Tint == Tint && ahead.Whole == whole
            && ahead.Cut == MayCut)
        {
            window = ahead.Window;
            original = World.Get<LayerPictures>().Keep(ahead.Picture, ahead.Original, width, height, window, ahead.Holds);
            foreach (var count in ahead.Counts)
                count.Hand();
            return texture = ahead.Paint;
        }
        (original, window) = Fitted(width, height);
        texture = new(window.Width, window.Height);
        texture.CopyFrom(original, Tint);
        return texture;
    }

    private sealed record Readied(
        Sprite Picture, Color Tint, (int Width, int Height) Whole, bool Cut, TexelWindow Window, TexelWindow Holds,
        Texture Original, Texture Paint, List<PaintCounter.CountAhead> Counts);

    private void ResetIfStarted()
    {
        if (texture is not null)
            Reset();
    }

    /// <summary>The layers that brushes can reach.</summary>
    internal sealed class Registry : List<PaintableTexture>;
}
