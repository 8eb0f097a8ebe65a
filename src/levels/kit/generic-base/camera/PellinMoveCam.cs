namespace Orvick;

/// <summary>
/// Pans the camera when the player drags the background, and scrolls it while a held item nears an edge; the view
/// never leaves <see cref="_viewZone"/>.
/// </summary>
public sealed class PellinMoveCam : PellinUnit
{
    public required Camera _cam;
    public Curve _mouseViewportPosXToHorizontalScrollSpeed = new(new Curve.Key(0, -1), new Curve.Key(1, 1));
    public Curve _mouseViewportPosYToVerticalScrollSpeed = new(new Curve.Key(0, 0), new Curve.Key(1, 1));
    public Rect _viewZone = new(-10, 0, 20, 15);
    public float speedLerpCamera = 0.4f;
    public OnlyMoveAxis onlyMoveAxis;
    public bool canMoveCamWhenDrag;

    private bool _isDragMap;
    private Vec2 _prevWorldMousePos;

    /// <summary>Set by the level while the player holds an item.</summary>
    public bool IsDragging { get; set; }
    public bool IsPanning => _isDragMap;

    protected override void OnLateFrame()
    {
        if (LevelBase.instance is { IsAllowInteract: false })
        {
            _isDragMap = false;
            return;
        }
        if (!IsDragging)
        {
            if (Input.PointerPressed)
                (_isDragMap, _prevWorldMousePos) = (true, Input.PointerInWorld);
            else if (Input.PointerReleased)
                _isDragMap = false;
            if (_isDragMap)
                Pan();
        }
        else if (canMoveCamWhenDrag)
        {
            EdgeScroll();
        }
    }

    private void Pan()
    {
        var camera = _cam.Node.Position;
        var m = _cam.ScreenToPlane(Input.Pointer);
        var target = Restrict(camera, camera.XY + _prevWorldMousePos - m);
        var current = camera;
        MathExtension.LerpTo(ref current, target, speedLerpCamera);
        _cam.Node.Position = current;
    }

    private void EdgeScroll()
    {
        var v = Input.Pointer / Screen.Size;
        var camera = _cam.Node.Position;
        var speed = new Vec2(_mouseViewportPosXToHorizontalScrollSpeed.At(v.X), _mouseViewportPosYToVerticalScrollSpeed.At(v.Y));
        _cam.Node.Position = Restrict(camera, camera.XY + speed * GameTime.Delta);
    }

    /// <summary>The target kept to the allowed axis and inside the view zone; z stays.</summary>
    public Vec3 Restrict(Vec3 camera, Vec2 target)
    {
        var view = _cam.View;
        var (halfW, halfH) = (view.Width / 2, view.Height / 2);
        var x = ClampTo(target.X, _viewZone.X + halfW, _viewZone.X + _viewZone.Width - halfW);
        var y = ClampTo(target.Y, _viewZone.Y + halfH, _viewZone.Y + _viewZone.Height - halfH);
        return onlyMoveAxis switch
        {
            OnlyMoveAxis.XAxis => camera with { X = x },
            OnlyMoveAxis.YAxis => camera with { Y = y },
            _ => new(x, y, camera.Z),
        };
    }

    // A zone narrower than the view pins the camera to one side rather than throwing, as a min above max would.
    private static float ClampTo(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
