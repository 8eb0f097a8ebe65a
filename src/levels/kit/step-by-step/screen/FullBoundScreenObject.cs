namespace Fennick;

/// <summary>Stretches a background over the view.</summary>
public class FullBoundScreenObject : XarBehaviour
{
    /// <summary>Left out, it is the main camera.</summary>
    public Camera? cam;

    public required SpriteRenderer sr;

    /// <summary>Taken off the scale.</summary>
    public float marginVertical, marginHorizontal;

    public float paddingBottom;
    public float zPos;

    /// <summary>Children that keep their size on the screen.</summary>
    public Node[] constantSizeChild = [];

    /// <summary>With just one of these, the picture keeps its proportions.</summary>
    public bool isScaleBaseOnWidth, isScaleBaseOnHeight;

    public bool hasSizeBound;
    public Vec2 maxSizeXY;

    public void CenterObject()
    {
        var camera = cam ?? Camera.Main;
        var scale = camera.View.Size / sr.Sprite!.Size - new Vec2(marginHorizontal, marginVertical);
        if (isScaleBaseOnWidth != isScaleBaseOnHeight)
            scale = Vec2.One * (isScaleBaseOnWidth ? scale.X : scale.Y);
        if (hasSizeBound)
            scale = Vec2.Min(scale, maxSizeXY);
        XarUtilities.CenterAtScale(sr, camera, scale, paddingBottom, zPos, constantSizeChild);
    }

    protected override void OnCreated() => CenterObject();
}
