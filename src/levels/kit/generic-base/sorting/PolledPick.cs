namespace Orvick;

/// <summary>
/// The pointer as the sorting levels that read it themselves use it, once a frame: a press takes the thing drawn on top
/// under it, a hold carries the thing taken, and a release lets it go.
/// </summary>
public static class PolledPick
{
    /// <summary>Runs one frame of the pointer and gives what is held afterwards.</summary>
    public static T? Step<T>(T? held, int layerMask) where T : class, IPolledItem
    {
        var pointer = PellinUtilities.GetMouseWorldPos(0);
        if (Input.PointerPressed)
        {
            var hits = PointerRouter.PickInWorld(Input.Pointer, point => Physics.AllAtPoint(point, layerMask) is { Count: > 0 } found ? found : null);
            if (hits is not null && GetItemOnTop<T>(hits) is { } top)
            {
                top.MouseDown(pointer);
                return top;
            }
            return held;
        }
        if (Input.PointerHeld)
        {
            held?.SetPos(pointer);
            return held;
        }
        if (Input.PointerReleased && held is not null)
            held.MouseUp();
        return Input.PointerReleased ? null : held;
    }

    /// <summary>The thing drawn over the others among those hit; of equal ones, the first hit.</summary>
    public static T? GetItemOnTop<T>(IEnumerable<Collider2D> hits) where T : class, IPolledItem
    {
        T? top = null;
        foreach (var hit in hits)
        {
            if (PellinCache<T>.GetCol2D(hit) is { } item && (top is null || item.SortingOrder > top.SortingOrder))
                top = item;
        }
        return top;
    }

    /// <summary>The first box on a collider under the point that <paramref name="accepts"/> takes, in hit order.</summary>
    public static TBox? BoxUnder<TBox>(Vec2 point, Func<TBox, bool>? accepts = null) where TBox : class
    {
        foreach (var hit in Physics.AllAtPoint(point))
        {
            if (PellinCache<TBox>.GetCol2D(hit) is { } box && (accepts is null || accepts(box)))
                return box;
        }
        return null;
    }
}
