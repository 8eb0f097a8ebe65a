namespace Brantle.CustomControllers;

/// <summary>
/// Holds a capsule above the ground on a downward ray, so that small steps pass under it, and moves its body at the
/// velocity it is given, plus what keeps it at its height.
/// </summary>
public sealed class PlayerMover : Component
{
    private const string IgnoreRaycastLayer = "Ignore Raycast";

    /// <summary>The share of the height left under the capsule for steps, from 0 to 1.</summary>
    public float _stepHeightRatio = 0.1f;
    public float _colliderHeight = 2;
    public float _colliderThickness = 1;
    public Vec3 _colliderOffset;
    public bool _isInDebugMode;

    private Node _tr = null!;
    private Body3D _rb = null!;
    private CapsuleShape3D _collider = null!;
    private RaycastSensor? _sensor;
    private bool _isGrounded;
    private float _baseSensorRange;
    private Vec3 _currentGroundAdjustmentVelocity;
    private int _currentLayer;
    private bool _isUsingExtendedSensorRange = true;

    private float StepRatio => Math.Clamp(_stepHeightRatio, 0, 1);
    private float Scale => _tr.LocalScale.X;

    public void CheckForGround()
    {
        if (_currentLayer != Node.Layer)
            RecalculateSensorLayerMask();

        _currentGroundAdjustmentVelocity = Vec3.Zero;
        var sensor = _sensor!;
        sensor.CastLength = _isUsingExtendedSensorRange
            ? _baseSensorRange + _colliderHeight * Scale * StepRatio
            : _baseSensorRange;
        sensor.Cast();
        _isGrounded = sensor.HasDetectedHit();
        if (!_isGrounded)
            return;

        var height = _colliderHeight * Scale;
        var target = height * (1 - StepRatio) * 0.5f + height * StepRatio;
        _currentGroundAdjustmentVelocity = _tr.Up * ((target - sensor.GetDistance()) / GameTime.PhysicsStep);
    }

    public bool IsGrounded() => _isGrounded;
    public Vec3 GetGroundNormal() => _sensor?.GetNormal() ?? Vec3.Zero;

    public void SetVelocity(Vec3 velocity) => _rb.Velocity = velocity + _currentGroundAdjustmentVelocity;

    public void SetExtendSensorRange(bool isExtended) => _isUsingExtendedSensorRange = isExtended;

    protected override void OnCreated()
    {
        _tr = Node;
        _rb = Node.Get<Body3D>();
        _collider = Node.Get<CapsuleShape3D>();
        _rb.Frozen |= Frozen.Rotation;
        _rb.GravityScale = 0;
        RecalculateColliderDimensions();
    }

    private void RecalculateColliderDimensions()
    {
        var height = _colliderHeight * (1 - StepRatio);
        var centre = _colliderOffset * _colliderHeight + new Vec3(0, StepRatio * height / 2, 0);
        (_collider.Height, _collider.Offset) = (height, centre);
        _collider.Radius = MathF.Min(_colliderThickness / 2, height / 2);

        // The origin is kept in the character's own space, so that it follows the character wherever it goes.
        _sensor ??= new(_tr);
        _sensor.SetCastOrigin(centre);
        _sensor.SetCastDirection(CastDirection.Down);
        RecalculateSensorLayerMask();
        var length = height * (1 - StepRatio) * 0.5f + StepRatio * _colliderHeight;
        _baseSensorRange = length * 1.001f * Scale;
        _sensor.CastLength = length * Scale;
    }

    private void RecalculateSensorLayerMask()
    {
        _currentLayer = Node.Layer;
        _sensor!.LayerMask = Physics3D.LayersMeeting(_currentLayer) & ~(1 << Layers.Named(IgnoreRaycastLayer));
    }
}
