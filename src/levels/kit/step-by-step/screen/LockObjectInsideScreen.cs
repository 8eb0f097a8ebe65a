namespace Fennick;

/// <summary>Keeps the node within what the camera saw in the first frame.</summary>
public class LockObjectInsideScreen : XarBehaviour
{
    /// <summary>World units inwards from each edge.</summary>
    public float topOffset, botOffset, leftOffset, rightOffset;

    /// <summary>Seconds in which it may still make an entrance from outside.</summary>
    public float delayDetect = 1;

    private Rect bounds;

    protected override void OnFirstFrame() =>
        bounds = new Insets(leftOffset, rightOffset, topOffset, botOffset).Shrink(Camera.Main.View);

    protected override void OnLateFrame()
    {
        if (delayDetect > 0)
            delayDetect -= GameTime.Delta;
        else if (!bounds.Contains(Node.XY))
            Node.XY = bounds.Clamp(Node.XY);
    }
}
