/*
 * Turns the sticks' calls into motion and watches for parking. Level137Joystick calls OnHorizontal
 * and OnVertical; each physics step sets the motor's volume from the speed and, once the car is
 * nearly still, compares its place with the mark and reports to Level137.
 */
namespace Quorrel.Levels.Classic;

/// <summary>The remote-controlled car: pushed along its nose by the throttle, turned by the steering, and parked on its mark.</summary>
public sealed class Level137Car : Component
{
    private const float ParkedAngle = -21, AngleTolerance = 3, PositionTolerance = 0.2f;

    public required Level137CarController controller;
    public Sound? sfxCollide;
    public required Body2D rb;
    public float rotateSpeed = 100;
    public float speed = 350;
    public required Node target;
    public required SoundSource audioSource;

    /// <summary>Driving is allowed; the level sets and clears it.</summary>
    public bool IsReady { get; set; }

    private bool MayDrive => IsReady && controller.IsFull;

    public void OnHorizontal(int dir)
    {
        if (!MayDrive)
            return;

        var velocity = rb.Velocity;
        Node.Angle += rotateSpeed * GameTime.Delta * -dir;
        var up = Node.Up.XY;
        // Turning keeps the speed and lays it along the new nose, backwards if the car was
        // reversing: 2 units a second in reverse becomes -2 along up. A car at rest has no
        // direction to compare and counts as going forwards.
        var isForwards = velocity.Length < 1e-5f || Vec2.Dot(velocity.Normalized, up) >= 0;
        rb.Velocity = up * velocity.Length * (isForwards ? 1 : -1);
    }

    public void OnVertical(float rate, int dir)
    {
        if (!MayDrive)
            return;

        if (rb.Velocity.LengthSquared < 1e-10f)
            audioSource.Play();
        rb.AddForce(Node.Up.XY * speed * GameTime.Delta * rate * dir);
    }

    /// <summary>Parked: on the mark, turned as it is painted.</summary>
    public void CheckCorrect()
    {
        var offset = Node.Position.XY - target.Position.XY;
        // Each axis is tested alone, so offsets of 0.15 and 0.15 pass; angles may run from -24 to
        // -18.
        if (MathF.Abs(offset.X) < PositionTolerance && MathF.Abs(offset.Y) < PositionTolerance
            && MathF.Abs(Maths.AngleDelta(Node.Angle, ParkedAngle)) <= AngleTolerance)
            Level137.Instance.OnEndGame();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsReady)
            return;

        audioSource.Volume = rb.Velocity.Length / 2;
        // Volume is half the speed, so under 0.2 units a second counts as stopped, and driving
        // fast across the mark does not park.
        if (audioSource.Volume < 0.1f)
            CheckCorrect();
    }

    protected override void OnContactBegan(Contact2D contact) => AudioManager.PlaySFX(sfxCollide, 0.5f);
}
