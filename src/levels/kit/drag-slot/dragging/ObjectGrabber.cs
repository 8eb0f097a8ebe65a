namespace Brantle;

/// <summary>
/// Sits on a child of a carrying tool, a spoon or tweezers, with a trigger: what the trigger touches on its layers is
/// taken onto the tool, until the level drops it. The last taken is the first dropped.
/// </summary>
public sealed class ObjectGrabber : Component
{
    private const float SlideTime = 0.1f;

    private readonly List<Collider2D> _objectCollider2Ds = [];

    public required int _targetLayerMask;

    /// <summary>The most held at once; with 0 nothing is taken.</summary>
    public required int _maxAmount;
    public required SortingGroup _sortingGroup;

    public Callbacks<Collider2D> OnGrabObject { get; } = [];

    /// <summary>Draws the held things; keep it one above the tool's sprite.</summary>
    public SortingGroup SortingGroup => _sortingGroup;

    public bool HasAnyObject() => _objectCollider2Ds.Count > 0;

    public Collider2D GetLastObject() => _objectCollider2Ds[^1];

    public Collider2D? DropLastObject()
    {
        if (!HasAnyObject())
            return null;
        var last = GetLastObject();
        DropObject(last);
        return last;
    }

    /// <summary>Lets a thing go where it is; the caller moves, hides or re-enables it.</summary>
    public void DropObject(Collider2D col2D)
    {
        col2D.Node.SetParent(null);
        _objectCollider2Ds.Remove(col2D);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (Enabled && other.Node != Node.Parent && BrantleUtility.IsInLayerMask(other.Node, _targetLayerMask)
            && !_objectCollider2Ds.Contains(other) && _objectCollider2Ds.Count < _maxAmount)
            GrabObject(other);
    }

    private void GrabObject(Collider2D col2D)
    {
        col2D.Node.SetParent(Node);
        col2D.Node.LocalMoveTo(Vec3.Zero, SlideTime).Ease(Ease.InSine);
        _objectCollider2Ds.Add(col2D);
        OnGrabObject.Invoke(col2D);
    }
}
