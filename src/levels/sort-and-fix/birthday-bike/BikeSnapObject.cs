namespace Fennick.LevelCraftBike;

public sealed class BikeSnapObject : SnapObject
{
    /// <summary>The part that this one is fixed to.</summary>
    public SnapObject? constraintSnapObject;

    protected override bool CanSnap() => constraintSnapObject?.IsSnap ?? true;

    // Let go inside the floor or a wall, a part of several shapes could stick there.
    protected override void OnDrop()
    {
        var (view, box) = (_mainCam.View, col.Bounds.Rect);
        var room = Rect.FromCorners(view.Min + Vec2.Up * LevelCraftBike.FloorHeight + box.Size / 2, view.Max - box.Size / 2);
        Node.XY += room.Clamp(box.Center) - box.Center;
    }
}
