using Brantle.StateMachines;
using Brantle.Timers;
using Brantle.Predicates;

namespace Brantle.CustomControllers;

/// <summary>
/// Walks a character by the input, relative to a camera when one is set, and carries a momentum on which gravity, air
/// control, friction and slopes act, each as the current state allows.
/// </summary>
public sealed class PlayerController : Component
{
    public required InputReader _inputReader;
    public Animator? _animator;
    public Node? _cameraTF;

    public float MovementSpeed { get; set; } = 7;
    public float AirControlRate { get; set; } = 2;
    public float JumpSpeed { get; set; } = 10;
    public float JumpDuration { get; set; } = 0.2f;
    public float AirFriction { get; set; } = 0.5f;
    public float GroundFriction { get; set; } = 100;
    public float Gravity { get; set; } = 30;
    public float SlideGravity { get; set; } = 5;

    /// <summary>Degrees; ground steeper than this is slid down.</summary>
    public float SlopeLimit { get; set; } = 30;
    public bool UseLocalMomentum { get; set; }

    private Node _tr = null!;
    private PlayerMover _mover = null!;
    private StateMachine _stateMachine = null!;
    private CountdownTimer _jumpTimer = null!;
    private Vec3 _momentum;
    private Vec3 _savedVelocity, _savedMovementVelocity;

    /// <summary>Jumping has no rules yet: nothing raises these.</summary>
    public Callbacks<Vec3> Jump { get; } = [];
    public Callbacks<Vec3> Land { get; } = [];

    internal IState CurrentState => _stateMachine.CurrentState;

    /// <summary>For tests: the momentum in the space it is kept in.</summary>
    internal void SetMomentum(Vec3 momentum) => _momentum = momentum;

    public Vec3 GetMomentum() => UseLocalMomentum ? _tr.Rotation * _momentum : _momentum;

    protected override void OnCreated()
    {
        (_tr, _mover) = (Node, Node.Get<PlayerMover>());
        _jumpTimer = new(JumpDuration);
        _stateMachine = new();
        WireStates();
    }

    protected override void OnPhysicsStep()
    {
        _mover.CheckForGround();
        _stateMachine.Update();
        HandleMomentum();
        var movement = CalculateMovementVelocity();
        var velocity = (CurrentState is GroundedState ? movement : Vec3.Zero) + GetMomentum();
        _mover.SetExtendSensorRange(IsGrounded());
        _mover.SetVelocity(velocity);
        (_savedVelocity, _savedMovementVelocity) = (velocity, movement);
    }

    /// <summary>
    /// On ground that is not too steep the character is grounded, on steeper ground it slides, and off the ground it rises
    /// while its momentum points up, and falls otherwise.
    /// </summary>
    private void WireStates()
    {
        var grounded = new GroundedState(this, _animator);
        var falling = new FallingState(this, _animator);
        var sliding = new SlidingState(this, _animator);
        var rising = new RisingState(this, _animator);
        var jumping = new JumpingState(this, _animator);

        At(grounded, rising, IsRising);
        At(grounded, sliding, () => _mover.IsGrounded() && IsSteep());
        At(grounded, falling, () => !_mover.IsGrounded());
        At(falling, rising, IsRising);
        At(falling, sliding, () => _mover.IsGrounded() && IsSteep());
        At(falling, grounded, () => _mover.IsGrounded() && !IsSteep());
        At(sliding, rising, IsRising);
        At(sliding, falling, () => !_mover.IsGrounded());
        At(sliding, grounded, () => _mover.IsGrounded() && !IsSteep());
        At(rising, falling, () => !IsRising());
        At(jumping, rising, () => _jumpTimer.IsFinished());
        _stateMachine.SetState(grounded);

        void At(IState from, IState to, Func<bool> condition) => _stateMachine.AddTransition(from, to, new FuncPredicate(condition));
    }

    private bool IsRising() => Vec3.Dot(GetMomentum(), _tr.Up) > 0;

    private bool IsSteep() => Vec3.AngleBetween(_mover.GetGroundNormal(), _tr.Up) > SlopeLimit;

    private bool IsGrounded() => CurrentState is GroundedState or SlidingState;

    private void HandleMomentum()
    {
        var dt = GameTime.PhysicsStep;
        var up = _tr.Up;
        if (UseLocalMomentum)
            _momentum = _tr.Rotation * _momentum;

        var vertical = VectorMath.Along(_momentum, up);
        var horizontal = _momentum - vertical;
        vertical -= up * (Gravity * dt);
        if (CurrentState is GroundedState && Vec3.Dot(vertical, up) < 0)
            vertical = Vec3.Zero;

        if (!IsGrounded())
            horizontal = AirControl(horizontal, CalculateMovementVelocity(), dt);
        if (CurrentState is SlidingState)
            horizontal = Slide(horizontal, dt);

        var friction = CurrentState is GroundedState ? GroundFriction : AirFriction;
        horizontal = VectorMath.MoveTowards(horizontal, Vec3.Zero, friction * dt);

        _momentum = vertical + horizontal;
        if (UseLocalMomentum)
            _momentum = _tr.Rotation.Inverse * _momentum;
    }

    /// <summary>Input steers a fast character but cannot speed it up past the walking speed.</summary>
    private Vec3 AirControl(Vec3 horizontal, Vec3 movement, float dt)
    {
        if (horizontal.Length > MovementSpeed)
        {
            if (Vec3.Dot(movement, VectorMath.Unit(horizontal)) > 0)
                movement -= VectorMath.Along(movement, horizontal);
            return horizontal + movement * (AirControlRate * 0.25f * dt);
        }

        horizontal += movement * (AirControlRate * dt);
        return horizontal.Length > MovementSpeed ? horizontal / horizontal.Length * MovementSpeed : horizontal;
    }

    /// <summary>Input steers across the slope but not down it. The pull down the slope is not kept.</summary>
    private Vec3 Slide(Vec3 horizontal, float dt)
    {
        var downhill = VectorMath.Unit(VectorMath.Flatten(_mover.GetGroundNormal(), _tr.Up));
        var movement = CalculateMovementVelocity();
        movement -= VectorMath.Along(movement, downhill);
        return horizontal + movement * GameTime.PhysicsStep;
    }

    private Vec3 CalculateMovementVelocity() => CalculateMovementDirection() * MovementSpeed;

    private Vec3 CalculateMovementDirection()
    {
        var (x, y) = _inputReader.MoveDirection;
        var (right, forward) = _cameraTF is { } view
            ? (VectorMath.Unit(VectorMath.Flatten(view.Right, _tr.Up)), VectorMath.Unit(VectorMath.Flatten(view.Forward, _tr.Up)))
            : (_tr.Right, _tr.Forward);
        var direction = right * x + forward * y;
        return direction.Length > 1 ? direction / direction.Length : direction;
    }
}
