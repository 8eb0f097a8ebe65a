/*
 * Each frame reads the input and applies movement, turning, panning and cursor control in that
 * order, each behind its own switch. Movement carries state from frame to frame: whether the last
 * frame moved decides if the speed grows or starts again. Turning and panning depend only on the
 * pointer's present motion. Enabling can capture the cursor, and disabling releases it.
 */
namespace Utilities;

/// <summary>A development tool: flies its node by keyboard and mouse.</summary>
public sealed class SceneViewCamera3D : Component
{
    private const float DegreesPerAxisUnit = 359;

    public bool isEnabled = true;
    public bool allowMovement = true;
    public float initialSpeed = 10;

    /// <summary>Speed gained in each second of moving.</summary>
    public float increaseSpeed = 1.25f;
    public Key forwardButton = Key.W;
    public Key backwardButton = Key.S;
    public Key rightButton = Key.D;
    public Key leftButton = Key.A;
    public Key ascendButton = Key.E;
    public Key descendButton = Key.Q;

    public bool allowRotation;
    public bool allowRotationOnRightClick = true;
    public float cursorSensitivity = 0.025f;

    /// <summary>A turn is refused if the pitch would land between this and <see cref="maxAngle"/>.</summary>
    public float minAngle = 89;
    public float maxAngle = 271;

    public bool allowMiddleClickPanning = true;
    public float middleClickPanningSpeed = 12;

    public bool cursorVisibleByDefault = true;
    public bool cursorToggleAllowed;
    public Key cursorToggleButton = Key.Escape;

    private float currentSpeed;
    private bool moving;

    protected override void OnEnabled()
    {
        if (cursorToggleAllowed && isEnabled)
            CaptureCursor(true);
    }

    protected override void OnDisabled() => CaptureCursor(false);

    protected override void OnFrame()
    {
        // Also skips the cursor toggle, and leaves the cursor as it was.
        if (!isEnabled)
            return;
        if (allowMovement)
            Move();
        if (allowRotation)
            Turn();
        if (allowRotationOnRightClick && Input.IsHeld(Key.MouseRight))
            Turn();
        // Pans along the X and Y of the node's position, not along the view's own axes, with Y
        // reversed.
        if (allowMiddleClickPanning && Input.IsHeld(Key.MouseMiddle))
            Node.XY += Input.PointerAxes * (1, -1) * (middleClickPanningSpeed * cursorSensitivity);

        // Reads the actual lock state, so the toggle stays right if other code changed it.
        if (cursorToggleAllowed && Input.WasPressed(cursorToggleButton))
            CaptureCursor(!Input.IsCursorLocked);
        else if (!cursorToggleAllowed && !cursorVisibleByDefault)
            Input.IsCursorHidden = true;
    }

    private static void CaptureCursor(bool isCaptured) => Input.IsCursorLocked = Input.IsCursorHidden = isCaptured;

    private void Move()
    {
        // Saved before the reset, because the CheckMove calls below set the flag again for this
        // frame.
        var wasMoving = moving;
        moving = false;
        // Opposite keys cancel out but still count as moving, so the speed keeps growing. The
        // wheel gives only a direction, with a fixed weight of 2.
        var delta = CheckMove(Input.IsHeld(forwardButton), Node.Forward) + CheckMove(Input.IsHeld(backwardButton), -Node.Forward)
            + CheckMove(Input.IsHeld(rightButton), Node.Right) + CheckMove(Input.IsHeld(leftButton), -Node.Right)
            + CheckMove(Input.IsHeld(ascendButton), Node.Up) + CheckMove(Input.IsHeld(descendButton), -Node.Up)
            + CheckMove(Input.Wheel.Y != 0, Node.Forward * (2 * Maths.Sign(Input.Wheel.Y)));

        // By default, 4 seconds of unbroken movement raise the speed from 10 to about 15; one idle
        // frame resets it.
        currentSpeed = wasMoving ? currentSpeed + increaseSpeed * GameTime.Delta : initialSpeed;
        Node.Position += delta * (currentSpeed * GameTime.Delta);
    }

    /// <summary>
    /// Records the request as well as returning its direction, so it must run for every input.
    /// </summary>
    private Vec3 CheckMove(bool isAsked, Vec3 direction)
    {
        moving |= isAsked;
        return isAsked ? direction : Vec3.Zero;
    }

    private void Turn()
    {
        // With the default sensitivity, one axis unit turns 359 * 0.025 = 8.975 degrees.
        var degrees = Input.PointerAxes * (DegreesPerAxisUnit * cursorSensitivity);
        var angles = Node.Euler + (-degrees.Y, degrees.X, 0);
        // Wrapping makes a pitch of -10 read as 350, which passes the test below, while 95 falls
        // in the refused band. A refusal drops the sideways part of the turn too.
        var pitch = Maths.Wrap(angles.X, 360);
        if (pitch < minAngle || pitch > maxAngle)
            Node.Euler = angles;
    }
}
