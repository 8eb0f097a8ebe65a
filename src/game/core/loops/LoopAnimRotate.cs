namespace Utilities;

/// <summary>Rocks or turns its node about z while enabled, then puts it back.</summary>
public sealed class LoopAnimRotate : Component
{
    public bool isUseScaleTime;
    public float cycleDuration = 1;
    public float multiplier = 1;

    /// <summary>Degrees over one cycle, 0..1.</summary>
    public required Curve curveRotate;

    /// <summary>Negative for a random one.</summary>
    public float timeOffset = -1;

    private Vec3 origin;

    protected override void OnEnabled() => (origin, timeOffset) = (Node.LocalEuler, Cycle.Resolve(timeOffset, cycleDuration));

    protected override void OnFrame()
    {
        var turn = curveRotate.At(Cycle.SignedPhase(isUseScaleTime, timeOffset, cycleDuration)) * multiplier;
        Node.LocalEuler = origin with { Z = origin.Z + turn };
    }

    protected override void OnDisabled() => Node.LocalEuler = origin;
}
