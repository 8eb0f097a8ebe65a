namespace Dellamy.Game.Level60;

/// <summary>The bird's feet, which find it a point to perch on. The bird is the foot's grandparent.</summary>
public sealed class Lv60BirdFoot : Component
{
    /// <summary>How near the feet must come to a point.</summary>
    private const float Reach = 2;

    private Node Bird => Node.Parent!.Parent!;

    /// <summary>Perches the bird on the first free point within reach, in the lines' order, not the nearest.</summary>
    /// <param name="callback">Gets the point, or -1 and <see cref="BirdStatus.Fly"/>.</param>
    public void FootTracking(int weight, Action<int, BirdStatus> callback)
    {
        var level = Level60Controller.Instance;
        foreach (var point in level.transPoints)
        {
            if (Vec2.Distance(point.XY, Node.XY) >= Reach || !level.isSlotStatusFree(point.InstanceId))
                continue;

            Bird.SetParent(point);
            Bird.LocalMoveTo(Vec3.Zero, 0.3f);
            callback(point.InstanceId, BirdStatus.Idle);
            return;
        }

        callback(-1, BirdStatus.Fly);
    }

    public void ForceBirdToLine(Node point, float seconds)
    {
        Bird.SetParent(point);
        Bird.LocalMoveTo(Vec3.Zero, seconds);
    }
}
