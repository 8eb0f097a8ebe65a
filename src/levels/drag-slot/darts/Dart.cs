namespace Brantle;

/// <summary>Points along its own forward axis, and in flight turns that the way it is going.</summary>
public sealed class Dart : Component, IPoolable<Dart>
{
    public required Body3D _rb;
    public required Collider3D _collider;
    public required Node _headTransform;
    public float _headWeightMultiplier;
    public required Renderer[] _renderers;

    private Action<Dart>? _onReturn;

    /// <summary>It has been aimed.</summary>
    public bool CanBeThrown { get; set; }

    public bool IsFlying { get; private set; }
    public Vec3 HeadWeight => Vec3.Down * _headWeightMultiplier;

    public void Initialize(Action<Dart> onReturn) => _onReturn = onReturn;

    public void ReturnToPool() => _onReturn?.Invoke(this);

    public void Face(Vec3 direction) => Node.Rotation = Rotation.Facing(direction, Vec3.Up);

    public void Launch(float force)
    {
        // An impact is reported after the step that it happens in, and must not have knocked the dart askew by then.
        (_rb.Kind, _rb.Frozen) = (BodyKind.Dynamic, Frozen.Rotation);
        _collider.Enabled = IsFlying = true;
        _rb.Stop();
        _rb.AddForce(Node.Forward * force);
    }

    /// <summary>Ends the flight, and lets it tumble.</summary>
    public void Drop() => (IsFlying, _rb.Frozen) = (false, Frozen.None);

    /// <summary>Holds it still, and out of the way of other darts.</summary>
    public void Hold()
    {
        _rb.Stop();
        _rb.Kind = BodyKind.Kinematic;
        _collider.Enabled = IsFlying = false;
    }

    public void Fade(float from, float to, float duration, Ease ease, Action? onEnd = null) =>
        Tween.Value(this, from, to, duration, SetOpacity).Ease(ease).OnComplete(onEnd);

    protected override void OnPhysicsStep()
    {
        if (_rb.IsKinematic)
            return;

        _rb.AddForce(HeadWeight, _headTransform.Position);
        if (IsFlying && _rb.Velocity.LengthSquared >= 1e-10f)
            Face(_rb.Velocity);
    }

    private void SetOpacity(float opacity)
    {
        foreach (var renderer in _renderers)
            renderer.OwnMaterial["_Transparency"] = opacity;
    }
}
