using Fennick;

namespace Quorrel.Kit;

/// <summary>
/// Makes a scene's sprite a snap object, a tool or a painted layer. Where the scene hands in a component of its own, only the
/// orders, reach, sounds and carrying scale that it has left unset are filled in.
/// </summary>
public static class StepDressing
{
    /// <summary>The sorting order of whatever is in the hand.</summary>
    public const int CarriedOrder = 1000;

    /// <summary>Squared, in the units of the scene's layout: a drop may be 0.8 out.</summary>
    private const float Reach = 0.64f;

    /// <summary>How much larger a thing shows while it is carried, as if lifted toward the finger.</summary>
    private const float CarriedScale = 1.08f;

    /// <summary>The share of the way to the finger that a carried thing closes each frame, so that it trails a little.</summary>
    private const float FollowShare = 0.5f;

    /// <summary>How much of a layer is done once rubbed or painted: the last specks would take a player long to find.</summary>
    private const float DoneShare = 0.9f;

    extension(SpriteRenderer touchable)
    {
        /// <summary>Locks on the first of these places that it is dropped near, and otherwise goes home.</summary>
        public NSnapObject SnapsTo(params NSnapPoint[] places) =>
            touchable.SnapsTo(new NSnapObject { useUpdateToDragLerp = true, interpolateSpeed = FollowShare, isRotate = true }, places);

        public T SnapsTo<T>(T item, params NSnapPoint[] places) where T : NSnapObject
        {
            item.snapToPosition = places;
            if (item.zRotateOnSnap == 0 && !item.attachToSnapPoint && places.Length > 0)
                item.zRotateOnSnap = places[0].Node.Angle - (touchable.Node.Parent?.Angle ?? 0);
            return Carried(touchable, item);
        }

        /// <summary>The same for the simpler kind of place. The object always lands upright.</summary>
        public MoveBackSnapObject SnapsTo(params SnapPoint[] places) =>
            touchable.SnapsTo(new MoveBackSnapObject { useUpdateToDragLerp = true, interpolateSpeed = FollowShare, isRotate = true }, places);

        public T SnapsTo<T>(T item, params SnapPoint[] places) where T : SnapObject
        {
            item.snapToPosition = places;
            return Carried(touchable, item);
        }

        /// <summary>Is lifted over the play while held, and glides home when let go.</summary>
        public NDragObject2D AsTool() =>
            touchable.AsTool(new NDragObject2D { moveBackOnRelease = true, movementCurve = Curve.Smooth((0, 0), (1, 1)) });

        public T AsTool<T>(T tool) where T : NDragObject2D => touchable.Add(tool).With(new HeldTool { Tool = tool });
    }

    extension(SpriteRenderer picture)
    {
        /// <summary>A layer to rub away. Its ratio rises to 1; unless <paramref name="on"/>, it waits for its step.</summary>
        public DrawTarget Wiped(bool on = false) => Measured(picture.MakeWipeable(), on);

        /// <summary>A layer that is unseen until it is painted on.</summary>
        public DrawTarget Revealed(bool on = false) => Measured(picture.MakeRevealable(), on);
    }

    /// <summary>While the tool is held, it wipes or reveals a layer, as suits the layer.</summary>
    /// <param name="tip">Where it paints, in the tool's own space.</param>
    /// <param name="sound">Loops while it is rubbed over a layer that takes paint.</param>
    /// <param name="blend">For a brush that undoes another's work, such as the rinse after the foam.</param>
    public static T Paints<T>(
        this T tool, DrawTarget layer, float radius = 0.6f, Vec2 tip = default, Sound? sound = null, PaintBlend? blend = null)
        where T : NDragObject2D
    {
        var paint = layer.PaintableTexture;
        var point = tool.Node.AddChild("tip", tip);
        var painter = point.AddBrush(new()
        {
            Target = paint,
            Radius = radius,
            Blend = blend ?? (paint.Tint.A == 0 ? PaintBlend.Reveal : PaintBlend.Erase),
        });
        var speaker = point.Add(new SoundSource { Clip = sound ?? Sounds.Scrub, Loop = true, Volume = 0 });
        point.Add(new ToolTip { Tool = tool, Painter = painter, Layer = paint, Speaker = speaker });
        return tool;
    }

    /// <summary>Lets a node slide in and out with all its sprites, so call it once they are made. Chain <c>Hidden</c> to start out.</summary>
    public static ShowObjectEffect Slides(
        this Node prop, Direction from = Direction.Right, Direction to = Direction.Left, float distance = 2)
    {
        var effect = prop.Add(new ShowObjectEffect
        {
            direction = from,
            hideDirection = to,
            yPositionShow = distance,
            targetAlphaToItsBaseValue = true,
        });
        effect.FindSpriteRenderer(includeInactive: true);
        return effect;
    }

    private static T Carried<T>(SpriteRenderer picture, T item) where T : CarriedSprite
    {
        static int Or(int order, int fallback) => order == 0 ? fallback : order;

        item.sprite = picture;
        item.onDropOrderLayer = Or(item.onDropOrderLayer, picture.SortingOrder);
        item.onSnapOrderLayer = Or(item.onSnapOrderLayer, picture.SortingOrder);
        item.onDragOrderLayer = Or(item.onDragOrderLayer, CarriedOrder);
        if (item.snapDistance == 0)
            item.snapDistance = Reach * MathF.Pow(picture.Node.Parent?.Top.LocalScale.X ?? 1, 2);
        if (item.scaleOnDrag == 1)
            item.scaleOnDrag = CarriedScale;
        if (item.onDragAudio.clip is null)
            item.onDragAudio = Sounds.Pick;
        if (item.onSnapAudio.clip is null)
            item.onSnapAudio = Sounds.Put;
        picture.Add(item).GetReferences();
        return item;
    }

    private static DrawTarget Measured(PaintableTexture layer, bool on)
    {
        var counter = layer.CountChange();
        var target = layer.Add(new DrawTarget { paintableTexture = layer, changeCounter = counter, changeCounterEvent = counter.When(DoneShare) });
        if (!on)
            target.DeActive();
        return target;
    }
}
