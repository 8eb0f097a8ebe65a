/*
 * Carries one catchable thing from its leap to its place in a container. SetUp picks its look,
 * Jump hands the flight to FishJump, and the collider is on only from take-off to landing or
 * capture. A catch goes through SetParent, which ends the leap and starts Settle; the controller
 * calls it first for the capybara's hold and again, through the boat, on landing.
 */
namespace Brimwell.Levels.Sashimi;

/// <summary>A fish, or a piece of rubbish, that leaps out of the water and can be snatched while it is in the air.</summary>
public sealed class LvSashimiFish : Component
{
    public enum FishType
    {
        None = 0,
        Trash = 1,
        Salmon = 2,
        Tuna = 3,
        Mackerel = 4,
        Hirame = 5,
        Seabass = 6,
    }

    public FishType _fishType;
    public SpriteRenderer? _spriteRenderer;
    public Sprite[] _randomSprite = [];
    /// <summary>
    /// Matched by index to _randomSprite; a sprite without an entry gets scale 1.
    /// </summary>
    public float[] _randomScale = [];
    public required FishJump _fishJump;
    public required Collider2D _collider;
    public float _lerpSpeedTransformsMatchParent = 0.5f;
    public float _durationLerpMatchParent = 0.5f;

    private Action? _onEndJump;
    private Node? _targetParent;
    private float _rotationAngleAdd;
    private float _scaleMul = 1;
    private Routine? _settling;

    public FishType Type => _fishType;
    public bool IsCatchable => _collider.Enabled;

    public void SetUp(FishJump.GeneralConfig generalConfig, FishJump.RuntimeData runtimeData)
    {
        if (_spriteRenderer is { } renderer && _randomSprite.Length > 0)
        {
            var variant = Rng.Range(0, _randomSprite.Length);
            renderer.Sprite = _randomSprite[variant];
            renderer.Node.LocalScale = Vec3.All(variant < _randomScale.Length ? _randomScale[variant] : 1);
        }
        _collider.Enabled = false;
        _fishJump.SetUp(generalConfig, runtimeData);
    }

    public void Jump(Vec2 start, Vec2 end, float speedMul, Action? onEnd)
    {
        _onEndJump = onEnd;
        _collider.Enabled = false;
        // The collider comes on when the fish takes off, after any warning, so it cannot be caught
        // while still hidden.
        _fishJump.Jump(start, end, speedMul, () => _collider.Enabled = true, OnLanded);
    }

    /// <summary>Settles the fish into a container, tilted by the angle and scaled by the factor.</summary>
    public void SetParent(Node container, float rotationAngleAdd, float scaleMul)
    {
        // A running leap would keep overwriting the position under the new parent. Stopping it
        // also means OnLanded is not reached, so a caught fish is not handed back to the spawner's
        // pool.
        _fishJump.Stop();
        _collider.Enabled = false;
        (_targetParent, _rotationAngleAdd, _scaleMul) = (container, rotationAngleAdd, scaleMul);
        Node.SetParent(container);
        // The fish may still be settling into its last container, and two routines would pull at
        // the same transform.
        _settling?.Stop();
        _settling = StartRoutine(Settle());
    }

    protected override void OnDisabled()
    {
        // Disabled halfway through settling, the fish is put straight at the container's origin
        // instead of being left partway; one that has finished is not touched.
        if (_settling is not { IsDone: false } || _targetParent is null)
            return;
        _settling.Stop();
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vec3.Zero, Rotation.None, Vec3.One);
    }

    /// <summary>
    /// Eases from the current local pose each frame, so it needs no stored start and works from
    /// wherever the fish was caught. It ends by time, not on arrival.
    /// </summary>
    private IEnumerator Settle()
    {
        var target = Rotation.FromAngle(_rotationAngleAdd);
        for (var elapsed = 0f; elapsed < _durationLerpMatchParent; elapsed += GameTime.Delta)
        {
            var (position, rotation, scale) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
            position.LerpTo(Vec3.Zero, _lerpSpeedTransformsMatchParent);
            rotation.LerpTo(target, _lerpSpeedTransformsMatchParent);
            scale.LerpTo(Vec3.All(_scaleMul), _lerpSpeedTransformsMatchParent);
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (position, rotation, scale);
            yield return null;
        }
    }

    /// <summary>
    /// Reached when a leap runs its full course uncaught; the callback lets the spawner take the
    /// fish back.
    /// </summary>
    private void OnLanded()
    {
        _collider.Enabled = false;
        _onEndJump?.Invoke();
    }
}
