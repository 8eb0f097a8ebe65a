namespace Quorrel.Kit;

/// <summary>
/// An object of meshes that can be cut in two. A cut is made in the frame after it is asked for; until then the object carries
/// a <see cref="SliceRunner"/>. Each piece keeps the share of its body's mass that its volume has.
/// </summary>
public abstract class SliceableObject : Component
{
    /// <summary>The colour of the faces a cut opens; the colour of the skin they meet unless set.</summary>
    public Color? CapColor { get; set; }

    /// <summary>Asks for a cut; a knife gives each of its strokes a number of its own.</summary>
    public virtual void Slice(SlicePlane plane, int sliceId, Action<SliceResult>? callback) => SliceObject(plane, callback);

    /// <summary>The whole request, from the plane.</summary>
    protected abstract SliceRequest PrepareData(SlicePlane plane);

    protected abstract void OnSliceFinished(SliceResult result);

    protected void SliceObject(SlicePlane plane, Action<SliceResult>? callback)
    {
        if (Node.Find<SliceRunner>() is null)
            Node.Add(new SliceRunner { Request = PrepareData(plane), Done = result => Finish(result, callback) });
    }

    private void Finish(SliceResult result, Action<SliceResult>? callback)
    {
        OnSliceFinished(result);
        callback?.Invoke(result);
    }
}
