/*
 * Shakes or blows away the spawned dirt according to its distance from the tool, and turns
 * rotateAnchor by where the tool stands over the carpet. OnSetUp spawns the dirt and OnDoneExit
 * destroys it. While the tool is held, OnFrame goes through the dirt still there and records in
 * _isBlowAll whether none is left; IsComplete reads that on release.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>The leaf blower: loose dirt near it trembles, and what comes within its reach flies off the carpet.</summary>
public sealed class ToolCleanCarpetDirtBlower : ToolCleanCarpetAbstract
{
    public required Node rotateAnchor;
    public Curve mappingPosYNormToRotateAngleX = Curve.Constant(0);
    public Curve mappingPosXNormToRotateAngleY = Curve.Constant(0);
    public Curve mappingPosXNormToRotateAngleZ = Curve.Constant(0);
    public required CarpetDirtObjectSpawner spawner;
    public float affectDistance = 3;
    public float blowRadius = 0.5f;
    public Curve mappingDistanceRatioToShakeStrength = Curve.Linear((0, 0), (1, 1));
    public Curve mappingDistanceRatioToShakeFreq = Curve.Linear((0, 0), (1, 1));
    public float maxShakeStrength = 1;
    public float maxShakeFreq = 1;

    private DirtToBlow[] _dirtToBlow = [];
    private bool _isBlowAll;

    public IReadOnlyList<DirtToBlow> Dirt => _dirtToBlow;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        _dirtToBlow = spawner.SpawnDirts(_carpet);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var at = _carpet.GetRelativePositionNormToBoundary(Node.Position);
        rotateAnchor.LocalRotation = Rotation.FromEuler((mappingPosYNormToRotateAngleX.At(at.Z), mappingPosXNormToRotateAngleY.At(at.X),
            mappingPosXNormToRotateAngleZ.At(at.X)));
        if (!IsUsing)
        {
            // Once put down, the tool calms the dirt; _isBlowAll keeps the answer from the last
            // held frame.
            foreach (var dirt in _dirtToBlow.Where(dirt => !dirt.IsBlowed))
                (dirt.shakeStrength, dirt.shakeFreq) = (0, 0);
            return;
        }
        var isAllBlown = true;
        foreach (var dirt in _dirtToBlow.Where(dirt => !dirt.IsBlowed))
        {
            var offset = dirt.Node.Position - Node.Position;
            var d2 = offset.LengthSquared;
            if (d2 < blowRadius * blowRadius)
            {
                // The offset points from the tool to the dirt, so dirt with a smaller X than the
                // tool flies to the left end.
                dirt.BlowAway(offset);
                continue;
            }
            // This is a ratio of squares, so dirt at half of affectDistance reads the curves at
            // 0.25, not 0.5, and dirt outside it reads them beyond 1.
            var r = d2 / (affectDistance * affectDistance);
            dirt.shakeStrength = mappingDistanceRatioToShakeStrength.At(r) * maxShakeStrength;
            dirt.shakeFreq = mappingDistanceRatioToShakeFreq.At(r) * maxShakeFreq;
            // Dirt blown in this frame has already skipped this line, so the last piece completes
            // the job at once.
            isAllBlown = false;
        }
        _isBlowAll = isAllBlown;
    }

    protected override bool IsComplete() => _isBlowAll;

    protected override void OnDoneExit()
    {
        base.OnDoneExit();
        for (var i = _dirtToBlow.Length - 1; i >= 0; i--)
            _dirtToBlow[i].Node.Destroy();
    }
}
