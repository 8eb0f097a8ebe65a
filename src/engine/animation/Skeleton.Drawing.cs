using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

public partial class Skeleton
{
    private readonly List<Bone> drawn = [];

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The box around the pictures as they are posed now.</summary>
    // Its bounds are those of the bones' pictures as they stand.
    internal override bool DrawsWithinBounds => true;

    public override Bounds LocalBounds
    {
        get
        {
            Vec2 min = (float.MaxValue, float.MaxValue), max = -min;
            foreach (var bone in Bones)
            {
                if (Visible(bone) is not { Rect: var rect })
                    continue;

                for (var corner = 0; corner < 4; corner++)
                {
                    var point = Node.ToLocal(bone.Node.ToWorld(rect.At((corner % 2, corner / 2)))).XY;
                    (min, max) = (Vec2.Min(min, point), Vec2.Max(max, point));
                }
            }

            return min.X > max.X ? default : Rect.FromCorners(min, max);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var tint = Color * context.Tint;
        if (tint.A <= 0)
            return;
        Follow(context);

        // Faded one by one, the parts would show through each other.
        var saved = context.Canvas.SaveCount;
        if (tint.A < 1)
        {
            var bounds = LocalBounds;
            var area = new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);
            context.Canvas.SaveLayer(area, Sprite.PaintFor(Color.White.WithAlpha(tint.A)));
        }
        DrawParts(context, tint);
        context.Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Marks each part apart, so that a capybara that only breathes is drawn again where a part strayed, not all over.
    /// Faded or shaded, the parts are drawn as one and marked as one, changing.
    /// </summary>
    internal void MarkParts(DrawContext context, FrameDamage damage)
    {
        var tint = Color * context.Tint;
        if (tint.A <= 0)
            return;
        Follow(context);
        if (tint.A < 1 || MaterialOrNull is not null)
        {
            damage.Add(this, context.Pass, null, context.Reach(LocalBounds, Node.Matrix, 0));
            return;
        }
        var order = ((long)SortingLayer << 32) | (uint)SortingOrder;
        foreach (var bone in Ordered())
        {
            if (Visible(bone) is not { } sprite)
                continue;
            var picture = PictureFor(sprite);
            var look = new StillLook(sprite, picture, null, bone.Color * tint, default, default, default, 0, StillLook.VersionOf(picture));
            ref readonly var pose = ref ShownPose(bone);
            var reach = context.Reach(sprite.Rect, pose, 0);
            damage.Add(bone, context.Pass, new DamageMark(look, pose * context.WorldToScreen, default, context.ScreenToDevice,
                default, context.Canvas.DeviceClipBounds, null, order), reach);
        }
    }

    private void DrawParts(DrawContext context, Color tint)
    {
        foreach (var bone in Ordered())
        {
            // Where only an ear strayed, the body below it is left out, not drawn and clipped away.
            if (Visible(bone) is not { } sprite || context.Reach(sprite.Rect, ShownPose(bone), 0).IsEmpty)
                continue;
            context.UseSpace(ShownPose(bone));
            PictureFor(sprite).Draw(context.Canvas, sprite.Rect, bone.Color * tint.WithAlpha(1), context.PixelsPerUnit);
        }
    }

    /// <summary>
    /// Each bone with the pictures it may show in the clips on its tracks, or in the one it starts with, and in those it may
    /// play later, as drawn, and how much those clips may stretch it beyond its pose now: a clip that switches the eyes
    /// shows pictures that the resting pose does not, and a squash makes the body taller.
    /// </summary>
    internal IEnumerable<(Bone Bone, Sprite Picture, float Stretch)> PicturesInPlay()
    {
        var clips = mixer?.Clips().ToList() ?? [];
        if (clips.Count == 0 && StartClip is not null && Rig.FindClip(StartClip) is { } start)
            clips.Add(start);
        clips.AddRange(ClipsAhead.Select(Rig.FindClip).OfType<Clip>());
        var keyed = clips.SelectMany(static clip => clip.Channels).ToList();
        foreach (var bone in Bones)
        {
            var stretch = 1f;
            for (var node = bone.Node; node is not null && node != Node; node = node.Parent)
                stretch *= MostStretch(keyed, node.Name);
            if (bone.Shown is { } shown)
                yield return (bone, PictureFor(shown), stretch);
            foreach (var channel in keyed)
            {
                if (channel.Trait != Trait.Picture || channel.Target != bone.Node.Name)
                    continue;
                foreach (var name in channel.Layers.SelectMany(static keys => keys.Names ?? []))
                {
                    if (name is not null && Picture(name) is { } picture)
                        yield return (bone, PictureFor(picture), stretch);
                }
            }
        }
    }

    // Layers of scale keys on one target multiply.
    private static float MostStretch(List<KeyedTrait> keyed, string target) => keyed
        .Where(channel => channel.Trait is Trait.ScaleX or Trait.ScaleY && channel.Target == target)
        .Select(static channel => channel.Layers.Aggregate(1f, static (most, keys) => most * Math.Max(1, keys.Values.Max())))
        .DefaultIfEmpty(1)
        .Max();

    private List<Bone> Ordered()
    {
        drawn.Clear();
        drawn.AddRange(Bones);
        CollectionsMarshal.AsSpan(drawn).Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
        return drawn;
    }

    private Sprite? Visible(Bone bone)
    {
        for (var node = bone.Node; node != Node && node is not null; node = node.Parent)
        {
            if (!node.Active || node.IsDestroyed)
                return null;
        }

        return bone.Shown;
    }
}
