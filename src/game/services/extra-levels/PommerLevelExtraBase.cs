namespace Quorrel.Game;

/// <summary>An extra level that fits the camera to the screen, and in which one finger picks and drags things.</summary>
public class PommerLevelExtraBase : LevelExtraBase
{
    /// <summary>Only colliders on this layer can be picked.</summary>
    public const string PickLayer = "Dellamy";

    /// <summary>The camera's size for each ratio of width to height.</summary>
    public required Curve cameraCurve;

    public bool isWinLevel;

    protected Camera cam = null!;
    protected int layerMask;
    protected Node? gobTouchSelected;

    /// <summary>Where in the world the touch began.</summary>
    protected Vec3 lastMovePost;

    /// <summary>Where in the world the touch was last seen.</summary>
    protected Vec3 currentMovePost;

    protected override void OnCreated()
    {
        base.OnCreated();
        cam = Camera.Main;
        cam.Size = cameraCurve.At(Screen.Aspect);
        cam.Node.FindChild("WallR")?.Position = (cam.Size * Screen.Aspect, 0);
        cam.Node.FindChild("WallL")?.Position = (-cam.Size * Screen.Aspect, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameTime.TargetFrameRate = 60;
        layerMask = Layers.Mask(PickLayer);
        isWinLevel = false;
    }

    protected override void OnFrame()
    {
        if (GameTime.Scale == 0)
            return;
        base.OnFrame();
        if (isEndingGame)
            return;

        var (x, y) = Input.Pointer;
        if (Input.PointerPressed && gobTouchSelected is null && IsAllowInteract && !Input.IsPointerOverUi)
            BeganEvent(x, y);
        if (Input.PointerHeld && gobTouchSelected is not null)
            MoveEvent(x, y);
        // Asking what is held also catches a release that came during a pause.
        else if (Input.PointerReleased || gobTouchSelected is not null)
            UpEvent(x, y);
    }

    /// <summary>Picks what is under a screen point.</summary>
    protected virtual void BeganEvent(float x, float y)
    {
        var point = WorldPoint(x, y);
        if (PointerRouter.Pick((x, y), at => Physics.AtPoint(WorldPoint(at.X, at.Y), layerMask)) is not { } hit)
            return;
        gobTouchSelected = hit.Node;
        lastMovePost = point;
    }

    protected virtual void MoveEvent(float x, float y) => currentMovePost = WorldPoint(x, y);

    protected virtual void UpEvent(float x, float y)
    {
        if (gobTouchSelected is null)
            return;
        RemoveSelected();
        currentMovePost = WorldPoint(x, y);
    }

    protected virtual void RemoveSelected() => gobTouchSelected = null;

    protected Vec2 WorldPoint(float x, float y) => cam.ScreenToWorld((x, y, cam.Near)).XY;
}
