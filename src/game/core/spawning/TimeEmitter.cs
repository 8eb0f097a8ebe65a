namespace Utilities;

/// <summary>
/// Says when to spawn something: at a rate that follows a curve over a cycle, and in bursts. Enabling starts a cycle.
/// </summary>
public sealed class TimeEmitter : Component
{
    public float duration = 10;

    /// <summary>When off, the emitter disables itself at the end of the cycle.</summary>
    public bool isLoop = true;
    public float emitOverTimeMultiplier = 1;

    /// <summary>Emissions a second, over the cycle from 0 to 1. A tick emits once at most.</summary>
    public Curve emitOverTime = Curve.Constant(0);

    /// <summary>In order of time.</summary>
    public BurstConfig[] burstConfigs = [];

    /// <summary>The bursts' times are fractions of the cycle, not seconds.</summary>
    public bool timeInBurstUseRelativeTime;
    public UpdateType updateType;
    public bool isUseUnscaledTime;
    public float simulateSpeed = 1;

    private float _timePassed;
    private float _lastTimeEmit;
    private int _currentBurstIndex;

    public enum UpdateType { Frame, PhysicsStep, LateFrame }

    public Callbacks onEmit { get; } = [];

    /// <summary>Raised with the burst's count.</summary>
    public Callbacks<int> onEmitBurst { get; } = [];

    public float TimeNow => isUseUnscaledTime ? GameTime.RealNow : GameTime.Now;

    protected override void OnEnabled() => (_timePassed, _lastTimeEmit, _currentBurstIndex) = (0, 0, 0);
    protected override void OnFrame() => Tick(UpdateType.Frame, GameTime.RealDelta);
    protected override void OnPhysicsStep() => Tick(UpdateType.PhysicsStep, GameTime.Delta / GameTime.Scale);
    protected override void OnLateFrame() => Tick(UpdateType.LateFrame, GameTime.RealDelta);

    private void Tick(UpdateType phase, float realDelta)
    {
        if (phase != updateType)
            return;

        _timePassed += (isUseUnscaledTime ? realDelta : GameTime.Delta) * simulateSpeed;
        if (_timePassed > duration)
        {
            if (!isLoop)
            {
                Enabled = false;
                return;
            }
            WrapCycle();
        }
        EmitByRate();
        EmitBurst();
    }

    // The last emission is carried over too, or it would lie in the new cycle's future and hold everything back.
    private void WrapCycle()
    {
        var wrapped = Maths.Wrap(_timePassed, duration);
        _lastTimeEmit -= _timePassed - wrapped;
        _timePassed = wrapped;
        _currentBurstIndex = 0;
    }

    private void EmitByRate()
    {
        var rate = emitOverTimeMultiplier * emitOverTime.At(_timePassed / duration);
        if (rate <= 0 || _timePassed <= _lastTimeEmit + 1 / rate)
            return;
        _lastTimeEmit = _timePassed;
        onEmit.Invoke();
    }

    private void EmitBurst()
    {
        if (_currentBurstIndex >= burstConfigs.Length)
            return;
        var burst = burstConfigs[_currentBurstIndex];
        if (_timePassed < burst.time * (timeInBurstUseRelativeTime ? duration : 1))
            return;

        _currentBurstIndex++;
        if (Rng.Chance(burst.probability))
            onEmitBurst.Invoke(burst.count);
    }

    public sealed record BurstConfig(float time = 0, int count = 1, float probability = 1)
    {
        public static int CompareByTime(BurstConfig a, BurstConfig b) => a.time.CompareTo(b.time);
    }
}
