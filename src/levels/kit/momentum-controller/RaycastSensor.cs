namespace Brantle.CustomControllers;

/// <summary>A ray from a point of a character along one of its axes, which remembers what it last hit.</summary>
public sealed class RaycastSensor(Node playerTransform)
{
    public float CastLength = 1;

    /// <summary>Layers 0 to 7 unless set.</summary>
    public int LayerMask = 0xFF;

    private readonly Node _tr = playerTransform;
    private Vec3 _origin;
    private CastDirection _castDirection;
    private Hit3D? _hitInfo;

    /// <summary>A point in the character's own space.</summary>
    public void SetCastOrigin(Vec3 position) => _origin = position;

    public void SetCastDirection(CastDirection direction) => _castDirection = direction;

    /// <summary>Triggers are not ground.</summary>
    public void Cast()
    {
        var direction = Direction();
        _hitInfo = direction == Vec3.Zero
            ? null
            : Physics3D.Ray(new(_tr.ToWorld(_origin), direction), CastLength, LayerMask, triggers: false);
    }

    public bool HasDetectedHit() => _hitInfo is not null;
    public float GetDistance() => _hitInfo?.Distance ?? 0;
    public Vec3 GetNormal() => _hitInfo?.Normal ?? Vec3.Zero;
    public Vec3 GetPosition() => _hitInfo?.Point ?? Vec3.Zero;
    public Node? GetTransform() => _hitInfo?.Node;

    private Vec3 Direction() => _castDirection switch
    {
        CastDirection.Forward => _tr.Forward,
        CastDirection.Right => _tr.Right,
        CastDirection.Up => _tr.Up,
        CastDirection.Backward => -_tr.Forward,
        CastDirection.Left => -_tr.Right,
        CastDirection.Down => -_tr.Up,
        _ => Vec3.Zero,
    };
}
