using Brimwell.Utilities;

namespace Brimwell.Levels.Sashimi;

/// <summary>The leap of one fish: a ripple of warning drifts on the water, then the fish arcs out and falls back.</summary>
public sealed class FishJump : Component
{
    public float _durationNotifyBeforeJump;
    public ParticleEmitter? _vfxlNotiJump;
    public required Node _mainTransform;
    public bool _isUseAdditiveRotation;

    /// <summary>The leap multiplies the body's scale from before it was hidden for the warning.</summary>
    public bool _isUseMulScale;

    private GeneralConfig _generalConfig = new();
    private RuntimeData _runtimeConfig = new();
    private Routine? _leap;

    public bool IsJumping { get; private set; }

    public void SetUp(GeneralConfig generalConfig, RuntimeData runtimeData)
    {
        (_generalConfig, _runtimeConfig) = (generalConfig, runtimeData);
        _vfxlNotiJump?.Node.SetParent(null);
    }

    public void Jump(Vec2 start, Vec2 end, float speedMul, Action? onJump, Action? onEnd)
    {
        if (IsJumping)
            return;
        IsJumping = true;
        var scale = _mainTransform.LocalScale;
        _mainTransform.LocalScale = Vec3.Zero;
        _leap = StartRoutine(Leaping(start, end, speedMul, _isUseMulScale ? scale : Vec3.One, onJump, onEnd));
    }

    public void Jump(Vec2 start, float distance, float speedMul, Action? onJump, Action? onEnd) =>
        Jump(start, start + new Vec2(distance, 0), speedMul, onJump, onEnd);

    /// <summary>A stopped leap stays marked as leaping, so the fish is never launched again.</summary>
    public void Stop() => _leap?.Stop();

    private IEnumerator Leaping(Vec2 start, Vec2 end, float speedMul, Vec3 startScale, Action? onJump, Action? onEnd)
    {
        if (_vfxlNotiJump is { } warning && _durationNotifyBeforeJump > 0)
        {
            var drift = _runtimeConfig.horizontalMoveSpeed;
            warning.Node.Position = (start + new Vec2(drift * _durationNotifyBeforeJump, 0)).WithZ(warning.Node.Position.Z);
            warning.Play();
            for (var elapsed = 0f; elapsed < _durationNotifyBeforeJump; elapsed += GameTime.Delta)
            {
                warning.Node.X -= drift * GameTime.Delta;
                yield return null;
            }
            warning.Stop();
            start = warning.Node.Position.XY;
        }
        onJump?.Invoke();
        var config = _generalConfig;
        var distance = Vec2.Distance(start, end);
        var duration = distance / (config.speed * speedMul);
        var height = config.jumpHeightByDistance.At(distance);
        var startAngle = _isUseAdditiveRotation ? _mainTransform.Angle : 0;
        var z = _mainTransform.Position.Z;
        config.fxStartJump?.Play(start.WithZ(0), config.audioSource);
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.Delta)
        {
            var t = elapsed / duration;
            var position = start + (end - start) * config.curveJumpMove.At(t) + Vec2.Up * (config.curveJumpHeight.At(t) * height);
            _mainTransform.Position = position.WithZ(z);
            _mainTransform.Angle = startAngle + config.rotateByJumpProgress.At(t);
            _mainTransform.LocalScale = startScale * config.curveScale.At(t);
            yield return null;
        }
        IsJumping = false;
        onEnd?.Invoke();
        config.fxHitWater?.Play(_mainTransform.Position, config.audioSource);
    }

    /// <summary>What every leaping fish of one spawner shares.</summary>
    public sealed class GeneralConfig
    {
        public SoundSource? audioSource;

        /// <summary>World units a second along the leap.</summary>
        public float speed = 1;

        public Curve jumpHeightByDistance = Curve.Linear((0, 1), (100, 100));
        public Curve curveJumpMove = Curve.Smooth((0, 0), (1, 1));
        public Curve curveJumpHeight = Curve.Smooth((0, 0), (1, 1));
        public Curve curveScale = Curve.Smooth((0, 0), (1, 1));
        public Curve rotateByJumpProgress = Curve.Linear((0, 75), (1, -75));
        public CookinVfxGroup? fxStartJump;
        public CookinVfxGroup? fxHitWater;
    }

    /// <summary>Shared by the fishing act and all its fish.</summary>
    public sealed class RuntimeData
    {
        /// <summary>How fast a leap's warning drifts left.</summary>
        public float horizontalMoveSpeed = 1;
    }
}
