/*
 * OnActive sends each piece along the shared path, shifted to its own resting place, with starts
 * staggered by step.
 */
namespace Marrowin;

/// <summary>Pieces that drop in along a path, one after another.</summary>
public sealed class Drop2D : AnimaBase2D
{
    public Node[] paths = [];
    public Vec3[] starts = [];
    public float step = 0.1f;
    public float dropTime = 0.2f;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Kept from creation, so a repeated OnActive does not build on moved positions.
        starts = [.. items.Select(item => item.LocalPosition)];
    }

    public override void OnActive()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var (item, start) = (items[i], starts[i]);
            Vec3[] path = [.. paths.Select(point => point.LocalPosition + start)];
            item.Active = false;
            item.LocalPosition = path[0];
            // Each piece stays hidden until its delay ends.
            item.LocalMoveAlong(path, dropTime, PathShape.Smooth).Delay(step * i).OnStart(() => item.Active = true);
        }
        // With five pieces the last lands at 0.6 s and OnDone comes at 0.7.
        Tween.After(this, dropTime + step * items.Length, OnDone, realTime: false);
    }

    public override void Setup()
    {
        base.Setup();
        paths = PathPoints();
    }
}
