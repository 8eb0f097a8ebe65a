namespace Utilities;

/// <summary>A <see cref="PeelHandle"/> whose events carry the piece.</summary>
public abstract class PeelHandle<TPiece> : PeelHandle where TPiece : PeelHandle<TPiece>
{
    /// <summary>When positive, the fold stops short of the sheet's detach point, so the piece cannot come off.</summary>
    public float blockDetachPointRadius = -1;

    public Callbacks<TPiece> onStartDrag = [];

    /// <summary>Not raised for the drag that takes the piece off.</summary>
    public Callbacks<TPiece> onEndDrag = [];

    public Callbacks<TPiece> onDetached = [];

    protected override void ReportStartDrag() => onStartDrag.Invoke((TPiece)this);

    protected override void ReportEndDrag() => onEndDrag.Invoke((TPiece)this);

    protected override void ReportDetached() => onDetached.Invoke((TPiece)this);

    protected override bool IsBlocked(Vec2 point) => base.IsBlocked(point)
        || (blockDetachPointRadius > 0 && meshFold.detachPointTransform?.LocalPosition.XY is { } detach
            && Vec2.Distance(detach, point) + blockDetachPointRadius > Vec2.Distance(detach, meshFold.PinPoint));
}

/// <summary>A sticker, a strip of tape, a film or a lid that the player peels off.</summary>
public sealed class MeshFoldDraggable : PeelHandle<MeshFoldDraggable>
{
    /// <summary>Makes the flag ahead of its first use.</summary>
    public void ManualSetUpIsPreventDrag() => _ = IsPreventDrag;
}

/// <summary>A piece of a poster, which levels list apart from their other pieces.</summary>
public sealed class PosterPieceFoldDraggable : PeelHandle<PosterPieceFoldDraggable>;
