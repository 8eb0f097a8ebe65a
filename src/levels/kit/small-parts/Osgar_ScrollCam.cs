namespace Quorrel.Kit;

/// <summary>Lets the player pan the camera within a zone; let go, it sinks back to the zone's floor.</summary>
public sealed class Osgar_ScrollCam : Component
{
    public required Node _cameraTransform;
    public Rect _viewZone = new(-10, 0, 20, 15);

    /// <summary>The share of the way down that it settles in a sixtieth of a second.</summary>
    public float _lerpSpeedReturnGround = 0.1f;

    /// <summary>True while the finger is needed for something else, such as aiming a cue.</summary>
    public Func<bool>? IsHeldStill;

    private Vec2? grabbed;

    /// <summary>Makes the zone exactly as tall as a view of this size around the origin.</summary>
    public void SetHeight(float value) => _viewZone = _viewZone with { Y = -value, Height = 2 * value };

    protected override void OnLateFrame()
    {
        if (IsHeldStill?.Invoke() == true)
            return;

        grabbed = Input.PointerPressed ? Input.IsPointerOverUi ? null : Input.PointerInWorld : Input.PointerHeld ? grabbed : null;
        var view = Camera.Main.View.Size;
        var reach = new Rect(_viewZone.X + view.X / 2, _viewZone.Y + view.Y / 2, _viewZone.Width - view.X, _viewZone.Height - view.Y);
        if (grabbed is { } point)
            _cameraTransform.XY = reach.Clamp(_cameraTransform.XY + point - Input.PointerInWorld);
        else
            _cameraTransform.Y = Maths.Lerp(_cameraTransform.Y, reach.Bottom, _lerpSpeedReturnGround * GameTime.Delta * 60);
    }
}
