namespace Utilities;

/// <summary>Lets the player swing a camera round a target and, in touch mode, zoom by pinch or wheel.</summary>
public sealed class CameraControlRotateAroundObject : Component
{
    private const float SmallestSize = 0.1f;

    public required Node target;
    public required Camera mainCamera;
    public float distanceBetweenCameraAndTarget = 10;
    public RotateMethod rotateMethod;

    /// <summary>Degrees for each unit of <see cref="Input.PointerAxes"/>.</summary>
    public Vec2 mouseRotateSpeed = (3, 3);

    /// <summary>Degrees a second for each pixel that the finger moves in a frame.</summary>
    public Vec2 touchRotateSpeed = (15, 15);

    /// <summary>The share of the remaining turn that each frame covers.</summary>
    public float slerpValue = 0.25f;
    public float minXRotAngle = -80;
    public float maxXRotAngle = 80;

    public bool isAllowZoom = true;
    public float orthoZoomSpeed = 1;
    public float perspectiveZoomSpeed = 1;
    public Vec2 clampFOVZoom = (35, 100);

    private Rotation cameraRot;
    private float rotX;
    private float rotY;

    public enum RotateMethod { Mouse, Touch }

    /// <summary>Hold it at 0 to stop the orbit, as while the player paints.</summary>
    public FloatMulModifierWithRegisteredSource rotateSpeedMul { get; } = new();

    protected override void OnFirstFrame()
    {
        cameraRot = Rotation.Facing(mainCamera.Node.Forward, Vec3.Up);

        // Signed, or a camera that looks up would read as beyond the downward limit.
        rotX = Maths.AngleDelta(0, cameraRot.Euler.X);
        rotY = cameraRot.Euler.Y;
        PlaceCamera();
    }

    protected override void OnFrame()
    {
        if (rotateMethod == RotateMethod.Mouse)
            Turn(Input.PointerHeld ? Input.PointerAxes * mouseRotateSpeed : Vec2.Zero);
        else
            Turn(Input.Touches is [{ Phase: TouchPhase.Moved } touch]
                ? touch.Delta * touchRotateSpeed * GameTime.Delta
                : Vec2.Zero);

        if (rotateMethod == RotateMethod.Touch && isAllowZoom && Input.Pinch != 0)
            ZoomOut(-Input.Pinch);
    }

    protected override void OnLateFrame()
    {
        cameraRot = Rotation.Lerp(cameraRot, Rotation.FromEuler((rotX, rotY, 0)), slerpValue);
        PlaceCamera();
    }

    private void Turn(Vec2 degrees)
    {
        rotY += degrees.X * rotateSpeedMul.Value;
        rotX = Maths.Clamp(rotX - degrees.Y * rotateSpeedMul.Value, minXRotAngle, maxXRotAngle);
    }

    private void ZoomOut(float pixels)
    {
        if (mainCamera.FieldOfView is { } angle)
            mainCamera.FieldOfView = Maths.Clamp(angle + pixels * perspectiveZoomSpeed, clampFOVZoom.X, clampFOVZoom.Y);
        else
            mainCamera.Size = MathF.Max(mainCamera.Size + pixels * orthoZoomSpeed, SmallestSize);
    }

    private void PlaceCamera()
    {
        var forward = cameraRot * Vec3.Forward;
        mainCamera.Node.Position = target.Position - forward * distanceBetweenCameraAndTarget;
        mainCamera.Node.Rotation = Rotation.Facing(forward, Vec3.Up);
    }
}
