namespace Marrowin;

/// <summary>Pieces that drop in along one path, each after its own delay, and tip a little as they land.</summary>
public sealed class DropWave : AnimaBase2D
{
    public Node[] paths = [];
    public float[] delay = [];
    public float dropTime = 0.2f;
    public float aliveTime = 0.2f;
    public float doneRotate = 25;

    public override void OnActive()
    {
        var last = paths[^1].LocalPosition;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var offset = item.LocalPosition - last;
            Vec3[] path = [.. paths.Select(point => point.LocalPosition + offset)];
            item.LocalPosition = path[0];
            item.Active = false;
            item.LocalMoveAlong(path, dropTime, PathShape.Smooth).Delay(delay[i])
                .OnStart(() => item.Active = true)
                .OnComplete(() =>
                {
                    item.LocalRotateTo(item.LocalEuler + new Vec3(0, 0, doneRotate), 0.1f);
                    doneEvent.Invoke();
                });
        }
        Tween.After(this, dropTime + aliveTime, OnDone, realTime: false);
    }

    /// <summary>Delays that drop the pieces in a wave from left to right.</summary>
    public override void Setup()
    {
        base.Setup();
        var (least, most) = (items.Min(item => item.X), items.Max(item => item.X));
        delay = [.. items.Select(item => most > least ? Maths.Clamp01((item.X - least) / (most - least)) * aliveTime : 0)];
        paths = PathPoints();
    }

    /// <summary>Delays that drop the pieces one after another.</summary>
    public void SetupSameTime()
    {
        base.Setup();
        delay = [.. items.Select((_, i) => i * aliveTime)];
        paths = PathPoints();
    }
}
