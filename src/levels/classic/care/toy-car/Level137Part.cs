namespace Quorrel.Levels.Classic;

/// <summary>A loose part of the remote, which clicks into the nearest free place that takes it when let go near it.</summary>
public sealed class Level137Part : Component
{
    private const float SnapTime = 0.12f;

    public required Level127DraggableObject draggable;

    /// <summary>Where it fits, any of them.</summary>
    public required Node[] places;

    /// <summary>World units from a place within which a drop clicks in.</summary>
    public float reach = 0.7f;
    public Sound? sfxSnap;

    /// <summary>The place it went into, once it is in.</summary>
    public Node? Place { get; private set; }

    public bool IsPlaced => Place is not null;

    protected override void OnFirstFrame() => draggable.endDragEvents.Add(OnDrop);

    private void OnDrop()
    {
        var free = places.Where(place => place.FindBelow<Level137Part>() is null)
            .OrderBy(place => Vec2.Distance(place.Position.XY, Node.Position.XY)).FirstOrDefault();
        if (free is null || Vec2.Distance(free.Position.XY, Node.Position.XY) > reach)
            return;

        draggable.LockPosition();
        Place = free;
        Node.SetParent(free);
        Node.LocalMoveTo(Vec3.Zero, SnapTime);
        // Parts are drawn facing the viewer, so they stand upright whichever way their stick is turned.
        Node.RotateTo(0, SnapTime);
        AudioManager.PlaySFX(sfxSnap);
        Level137.Instance.OnPartPlaced(this);
    }
}
