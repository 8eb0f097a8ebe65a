namespace Marrowin;

/// <summary>Pieces that spring out from the middle to where they lie, turning as they go.</summary>
public sealed class Burst2D : AnimaBase2D
{
    public float burstTime = 0.2f;

    /// <summary>Degrees a piece turns at every update of its move.</summary>
    public float rotate;

    /// <summary>How far out from the middle a piece starts, as a share of its way.</summary>
    public float lerp = 0.3f;

    public override void OnActive()
    {
        foreach (var item in items)
        {
            var end = item.LocalPosition;
            item.LocalPosition = end * Maths.Clamp01(lerp);
            item.LocalMoveTo(end, burstTime).OnUpdate(() => item.LocalAngle += rotate);
        }
        Tween.After(this, burstTime, OnDone, realTime: false);
    }
}
