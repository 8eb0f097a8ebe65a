namespace Quorrel.Levels.DragSlot;

/// <summary>A ball in the tilt box: its speed is capped, and it stops dead as it slows through a threshold.</summary>
public sealed class TiltBall : Component
{
    public required Body3D _rb;
    public required Collider3D _collider;

    /// <summary>Pushes the ball onto the floor of the box, on top of gravity.</summary>
    public Vec3 _additionalForce = (0, -1, 0);
    public required float _maxSpeed;
    public required float _minSpeedToStop;
    public required SoundSource _audioSource;

    private float _lastSpeed;

    public Callbacks<TiltBall, SoundSource> OnPhysicsTick { get; } = [];
    public Body3D Rb => _rb;
    public Collider3D Collider => _collider;
    public float MaxSpeed => _maxSpeed;
    public bool HasReachedTarget { get; set; }

    protected override void OnFirstFrame() => _lastSpeed = _rb.Velocity.Length;

    protected override void OnPhysicsStep()
    {
        if (_rb.IsKinematic)
            return;

        _rb.AddForce(_additionalForce);
        var speed = _rb.Velocity.Length;
        if (speed > _maxSpeed)
        {
            _rb.Velocity = speed > 1e-5f ? _rb.Velocity / speed * _maxSpeed : Vec3.Zero;
        }
        else if (_lastSpeed > _minSpeedToStop && speed < _minSpeedToStop)
        {
            _rb.Stop();
        }

        OnPhysicsTick.Invoke(this, _audioSource);
        _lastSpeed = _rb.Velocity.Length;
    }
}
