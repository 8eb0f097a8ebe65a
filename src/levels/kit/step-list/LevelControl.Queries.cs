using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Marrowin;

// What lies under a point: the 2D colliders that contain it, in the order the physics query gives them.
public partial class LevelControl
{
    private const int MostColliders = 20;
    private readonly List<Collider2D> colliders = new(MostColliders);

    /// <summary>The pointer's point in the world, at depth 0.</summary>
    public Vec3 GetPoint() => Input.PointerInWorld.WithZ(0);

    /// <summary>The movable item under the pointer that may be picked up now, the highest drawn of them.</summary>
    public IItemMoving? GetItemMovingCanMove() => MovableAt(point.XY);

    private IItemMoving? MovableAt(Vec2 at) => Highest(at.WithZ(0), itemMoving, item => item.IsCanMove && item.IsEnable);

    /// <summary>The highest drawn movable item under a point, whatever it may do now.</summary>
    public IItemMoving? GetItemMoving(Vec3 point) => GetItemMoving(point, itemMoving);

    private IItemMoving? GetItemMoving(Vec3 at, IItemMoving? except) => Highest(at, except, _ => true);

    private IItemMoving? Highest(Vec3 at, IItemMoving? except, Func<IItemMoving, bool> allowed)
    {
        // Things at rest share an order; among equals the press takes the one drawn on top, which is what the player sees.
        IItemMoving? found = null;
        Collider2D? foundHit = null;
        foreach (var hit in Hits(at))
        {
            if (hit.Node.Find<IItemMoving>() is not { } item || item == except || !allowed(item))
                continue;
            if (found is null || item.OrderLayer > found.OrderLayer
                || (item.OrderLayer == found.OrderLayer && item != found && Physics.IsInFront(hit, foundHit!)))
                (found, foundHit) = (item, hit);
        }
        return found;
    }

    /// <summary>The first fixed item under the pointer.</summary>
    public IItemIdle? GetItemIdle() => IdleAt(point.XY);

    private IItemIdle? IdleAt(Vec2 at)
    {
        foreach (var hit in Hits(at.WithZ(0)))
        {
            if (hit.Node.Find<IItemIdle>() is { } idle)
                return idle;
        }
        return null;
    }

    /// <summary>Offers a dropped item to each fixed item under it in turn, until one takes it.</summary>
    public bool GetItemIdle(IItemMoving itemMoving) => GetItemIdle(itemMoving, itemMoving.TF.Position);

    private bool GetItemIdle(IItemMoving held, Vec3 at)
    {
        var idles = Hits(at).Select(hit => hit.Node.Find<IItemIdle>()).OfType<IItemIdle>().ToList();
        foreach (var idle in idles)
        {
            if (idle.OnTake(held))
            {
                held.OnClickTake();
                return true;
            }
        }
        return false;
    }

    /// <summary>Puts an item into the player's hand at the press, as if it had been picked up.</summary>
    public void SetItemMoving(IItemMoving itemMoving)
    {
        this.itemMoving = itemMoving;
        offset = itemMoving.TF.Position - point;
        itemMoving.OnClickDown();
    }

    /// <summary>The highest order among the items under a point other than <paramref name="order"/>, at least 0.</summary>
    public int GetHighestLayer(IItemMoving order, Vec3 point)
    {
        var highest = 0;
        foreach (var hit in Hits(point))
        {
            if (hit.Node.Find<IItemBase>() is { } item && item != order)
                highest = Math.Max(highest, item.OrderLayer);
        }
        return highest;
    }

    /// <summary>From <paramref name="layer"/> up, the highest order among the movable items under a point that cannot be picked now.</summary>
    public int GetHighestNoneContactLayer(IItemMoving order, Vec3 point, int layer)
    {
        foreach (var hit in Hits(point))
        {
            if (hit.Node.Find<ItemMovingBase>() is { IsCanMove: false } item && item != order)
                layer = Math.Max(layer, item.OrderLayer);
        }
        return layer;
    }

    public bool IsHave<T>(Vec3 point, [NotNullWhen(true)] out T? t) where T : class
    {
        t = IsHaveObject<T>(point);
        return t is not null;
    }

    public T? IsHaveObject<T>(Vec3 point) where T : class
    {
        foreach (var hit in Hits(point))
        {
            if (hit.Node.Find<T>() is { } found)
                return found;
        }
        return null;
    }

    public bool IsHaveObject<T>(Vec3 point, [NotNullWhen(true)] out T? t) where T : class => IsHave(point, out t);

    /// <summary>Whether a movable item other than <paramref name="itemMoving"/> overlaps a disc around the point.</summary>
    public bool IsHaveObjectOther(IItemMoving itemMoving, Vec3 point, float radius)
    {
        foreach (var hit in Overlapping(Physics.AllInCircle(point.XY, radius, into: colliders)))
        {
            if (hit.Node.Find<IItemMoving>() is { } other && other != itemMoving)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} - {1}", hit.Node.Name, point));
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a movable item other than <paramref name="itemMoving"/> overlaps a box, turned by <paramref name="angle"/> degrees.</summary>
    public bool IsHaveObjectOther(IItemMoving itemMoving, Vec3 point, Vec2 size, float angle) =>
        Overlapping(Physics.AllInBox(point.XY, size, angle, into: colliders))
            .Any(hit => hit.Node.Find<IItemMoving>() is { } other && other != itemMoving);

    public bool IsHaveObjectOther<T>(IItemMoving itemMoving, Vec3 point, float radius) where T : class =>
        Overlapping(Physics.AllInCircle(point.XY, radius, into: colliders))
            .Any(hit => hit.Node.Find<T>() is { } other && !ReferenceEquals(other, itemMoving));

    /// <summary>The colliders overlapping a box, as the stations that wash or heat what lies in them ask.</summary>
    public List<Collider2D> OverlapBox(Vec3 point, Vec2 size, float angle = 0) =>
        [.. Overlapping(Physics.AllInBox(point.XY, size, angle, into: colliders))];

    private IEnumerable<Collider2D> Hits(Vec3 at) => Overlapping(Physics.AllAtPoint(at.XY, into: colliders)).ToList();

    private static IEnumerable<Collider2D> Overlapping(List<Collider2D> found) => found.Take(MostColliders);
}
