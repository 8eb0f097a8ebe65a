namespace Alvenor;

/// <summary>
/// The room camera: the player drags empty ground to pan within a view zone, and the level moves and zooms it in its intro
/// and outro. Clickable pieces ask whether the current press panned the room, so that a pan is never taken for a click.
/// </summary>
public sealed class PimXmasCameraMove : JuppBehaviour
{
    private const float MoveTolerance = 0.1f;

    /// <summary>The world rectangle that the visible area stays inside while the player pans.</summary>
    public Rect viewZone = new(-10, 0, 20, 15);

    /// <summary>The layers whose colliders take a press for themselves instead of panning.</summary>
    public int objectLayer;
    public OnlyMoveAxis onlyMoveAxis;
    public float speedLerpCamera = 0.4f;

    private readonly Queue<Action> waitingMoves = [];
    private Vec2 startCamPos;
    private Vec2 prevWorldMousePos;
    private Camera cam = null!;
    private bool isMovingCamera;
    private bool isScriptedMove;

    public bool AllowMoveCamera { get; set; }

    /// <summary>Whether the camera has moved since the current press began.</summary>
    public bool IsCameraMove => Vec2.Distance(startCamPos, CamPos) > MoveTolerance;

    private Vec2 CamPos => cam.Node.XY;

    public void SetUp()
    {
        startCamPos = CamPos;
        AllowMoveCamera = true;
    }

    /// <summary>
    /// Moves the camera to a point, and afterwards lets the player pan again or not. A move asked for while another runs
    /// follows it, and one asked for while panning is off still runs: the level's closing moves must never be lost.
    /// </summary>
    public void MoveCameraToPos(Vec2 pos, float duration, bool allowMoveCamWhenDone, Action? onComplete = null)
    {
        if (isScriptedMove)
        {
            waitingMoves.Enqueue(() => MoveCameraToPos(pos, duration, allowMoveCamWhenDone, onComplete));
            return;
        }
        isScriptedMove = true;
        AllowMoveCamera = false;
        isMovingCamera = false;
        cam.Node.KillTweens();
        cam.Node.MoveTo(pos.WithZ(cam.Node.Position.Z), duration).OnComplete(() =>
        {
            isScriptedMove = false;
            startCamPos = CamPos;
            AllowMoveCamera = allowMoveCamWhenDone;
            prevWorldMousePos = Input.PointerInWorld;
            onComplete?.Invoke();
            if (waitingMoves.TryDequeue(out var next))
                next();
        });
    }

    public void DOCamOrthographic(float size, float duration, Action? onComplete = null) =>
        cam.SizeTo(size, duration).OnComplete(onComplete);

    protected override void OnCreated()
    {
        cam = Node.Get<Camera>();
        startCamPos = CamPos;
    }

    protected override void OnFrame()
    {
        // Every press starts afresh, so that a tap after a pan is judged by its own movement alone.
        if (Input.PointerPressed && !isScriptedMove)
            startCamPos = CamPos;
        if (!AllowMoveCamera)
            return;

        if (Input.PointerPressed && !IsTouchToUI())
        {
            isMovingCamera = !IsTargetToOtherObject();
            prevWorldMousePos = Input.PointerInWorld;
        }
        else if (Input.PointerReleased)
        {
            isMovingCamera = false;
        }

        if (isMovingCamera)
            Move();
    }

    private static bool IsTouchToUI() => Input.IsPointerOverUi;

    private bool IsTargetToOtherObject() =>
        PointerRouter.ColliderNear(Input.Pointer) is { } node && Layers.Admits(objectLayer, node.Layer);

    private void Move()
    {
        var pointer = Input.PointerInWorld;
        var view = cam.View;
        var (halfWidth, halfHeight) = (view.Width / 2, view.Height / 2);
        var target = prevWorldMousePos - pointer + CamPos;
        var x = Clamp(target.X, viewZone.X + halfWidth, viewZone.X + viewZone.Width - halfWidth);
        var y = Clamp(target.Y, viewZone.Y + halfHeight, viewZone.Y + viewZone.Height - halfHeight);
        (x, y) = onlyMoveAxis switch
        {
            OnlyMoveAxis.XAxis => (x, CamPos.Y),
            OnlyMoveAxis.YAxis => (CamPos.X, y),
            _ => (x, y),
        };
        var position = cam.Node.Position;
        position.LerpTo(new Vec3(x, y, position.Z), speedLerpCamera);
        cam.Node.Position = position;
    }

    /// <summary>The lower bound is tested first, so a zone narrower than the view holds the camera at its upper bound.</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
