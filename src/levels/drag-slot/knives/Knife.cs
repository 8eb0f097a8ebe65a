namespace Brantle;

/// <summary>Flies along its own up direction, cuts what it passes, sticks in a trunk and bounces off anything else.</summary>
public sealed class Knife : Component
{
    public required Body2D _rb2D;

    /// <summary>The blade meets things in flight; the hilt is what later knives meet once it is stuck.</summary>
    public required Collider2D _mainCollider2D, _hiltCollider2D;

    public required SpriteRenderer _spriteRenderer;
    public required float _moveSpeed;
    public int _damage = 1;

    /// <summary>Raised when the flight ends, with the contact point and whether it stuck.</summary>
    public Callbacks<Knife, Vec3, bool> OnCollideWithObject { get; } = [];

    public KnifeSpawner? Spawner { get; set; }
    public bool CanMove { get; set; }
    public bool IsThrown { get; set; }

    public void ReturnToPool() => Spawner?.ReturnToPool(this);

    protected override void OnEnabled()
    {
        _rb2D.Kind = BodyKind.Kinematic;
        _rb2D.Stop();
        (_mainCollider2D.Enabled, _hiltCollider2D.Enabled) = (true, false);
        _spriteRenderer.Alpha = 1;
        CanMove = IsThrown = false;
    }

    protected override void OnPhysicsStep()
    {
        if (CanMove)
            _rb2D.MoveTo(_rb2D.Position + Node.Up.XY * (_moveSpeed * GameTime.Delta));
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        // Knives that lie in a stack overlap each other.
        if (!CanMove)
            return;
        if (other.Node.Find<CuttableObject>() is { } cuttable)
        {
            cuttable.Cut();
            return;
        }

        var contactPoint = other.Bounds.Clamp(Node.Position);
        var trunk = other.Node.Find<Trunk>();
        CanMove = Enabled = _mainCollider2D.Enabled = false;
        if (trunk is null)
            Bounce();
        else
            StickIn(trunk);
        OnCollideWithObject.Invoke(this, contactPoint, trunk is not null);
    }

    private void StickIn(Trunk trunk)
    {
        Node.SetParent(trunk);
        _hiltCollider2D.Enabled = true;
        trunk.TakeDamage(this, _damage);
    }

    private void Bounce()
    {
        _rb2D.Kind = BodyKind.Dynamic;
        _rb2D.AddForce((Rng.Range(-200f, 200f), Rng.Range(300f, 400f) * -Maths.Sign(Node.Up.Y)));
        _rb2D.AddTorque(Rng.Range(-400f, 400f));
        _spriteRenderer.FadeTo(0, 0.5f).OnComplete(ReturnToPool);
    }
}
