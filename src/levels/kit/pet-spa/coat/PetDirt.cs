/*
 * Fades a dirt sprite by the spray time it has gathered. SetUp draws the time this spot needs,
 * each WashUpdate adds one physics step and maps the share reached to an alpha, and the call that
 * reaches the full time reports the spot and switches its node off. BeginWash and StopWash only
 * set a flag that others can read; they do not gate WashUpdate.
 */
using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>A spot of dirt on the pet, fading under the shower's spray until it is gone.</summary>
public sealed class PetDirt : Component, IAffectByShower
{
    public required SpriteRenderer dirtSprite;
    public required Collider2D dirtCollider;

    private GeneralConfig _generalConfig = new();
    private Action<PetDirt>? _onWashed;
    private float _durationWashedRequired;
    private float _countTimeWashed;
    private bool _isWashing;

    public bool IsOnPet { get; private set; } = true;

    public bool IsWashing => _isWashing;

    public void SetUp(GeneralConfig config, Action<PetDirt> onWashed)
    {
        (_generalConfig, _onWashed) = (config, onWashed);
        _durationWashedRequired = config.durationToWash.Pick();
        _countTimeWashed = 0;
        dirtSprite.Alpha = config.mapProgressToAlpha.At(0);
        IsOnPet = true;
    }

    public void BeginWash() => _isWashing = true;

    public void StopWash() => _isWashing = false;

    public void WashUpdate()
    {
        if (!IsOnPet)
            return;
        // Expects one call per physics step. With 6 seconds needed, 3 gathered give a share of
        // 0.5, and the default curve an alpha of 0.5.
        _countTimeWashed += GameTime.PhysicsStep;
        dirtSprite.Alpha = _generalConfig.mapProgressToAlpha.At(_countTimeWashed / _durationWashedRequired);
        if (_countTimeWashed < _durationWashedRequired)
            return;
        // Cleared before the callback, so a listener already sees the spot as gone.
        IsOnPet = false;
        _onWashed?.Invoke(this);
        Node.Active = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        dirtCollider.Enabled = true;
    }

    protected override void OnDisabled()
    {
        dirtCollider.Enabled = false;
        base.OnDisabled();
    }

    /// <summary>What the spots of one job share.</summary>
    public sealed class GeneralConfig
    {
        public PairFloat durationToWash = (5, 7);
        public Curve mapProgressToAlpha = Curve.Linear((0, 1), (1, 0));
    }
}
