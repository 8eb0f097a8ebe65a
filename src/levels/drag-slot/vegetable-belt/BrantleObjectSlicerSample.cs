namespace Quorrel.Levels.DragSlot;

/// <summary>A vegetable that a knife can cut, once a stroke, and reports both pieces.</summary>
public sealed class BrantleObjectSlicerSample : SliceableObject
{
    // The copy that a cut makes takes these, so that the stroke that made it cannot cut it again.
    [Copied] private int _sliceId;
    [Copied] private float _lastSliceTime = float.MinValue;

    public float _delayBetweenSlices = 1;

    private readonly Callbacks<Node, Node> _onObjectSliceFinished = [];

    /// <summary>The negative piece, which is this object, and the positive one.</summary>
    public Callbacks<Node, Node> OnObjectSliceFinished => _onObjectSliceFinished;

    public override void Slice(SlicePlane plane, int sliceId, Action<SliceResult>? callback)
    {
        var isTooSoon = sliceId == 0 && GameTime.Now - _lastSliceTime < _delayBetweenSlices;
        if (isTooSoon || (sliceId != 0 && sliceId == _sliceId) || Node.Find<SliceRunner>() is not null)
            return;

        (_lastSliceTime, _sliceId) = (GameTime.Now, sliceId);
        SliceObject(plane, callback);
    }

    protected override SliceRequest PrepareData(SlicePlane plane) => new(Node, plane, [.. Node.AllBelow<HullShape3D>()]);

    protected override void OnSliceFinished(SliceResult result)
    {
        if (result is { IsSliced: true, Negative: { } negative, Positive: { } positive })
            _onObjectSliceFinished.Invoke(negative, positive);
    }
}
