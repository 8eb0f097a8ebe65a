namespace Brimwell;

/// <summary>Pays an amount into a counter with a stream of icons, each adding its share as it lands, on real time.</summary>
public class UIImageFlyToCounter : Component
{
    public required ObjectStackPoolControl<UiImage> _poolGold;
    public required Node _goldStartPos;
    public float _delayBetweenSpawnGoldFly = 0.2f;
    public float _durationGoldFly = 0.5f;
    public Curve _easeGoldPositionFly = Curve.Smooth((0, 0), (1, 1));

    /// <summary>The share of an icon's random swerve. Give one that ends on 0 for icons that land right on the counter.</summary>
    public Curve _easeGoldPependicularPositionFly = Curve.Smooth((0, 0), (1, 1));

    public Curve _easeGoldScaleFly = Curve.Constant(1);
    public bool _isUpdateImageOnSpawn;

    protected UINumberCounterAbstract _counter = null!;

    private Node _startPoint = null!;
    private float _currentAmount;

    /// <summary>Comes before any flight. The counter stops following its data until one has ended.</summary>
    public virtual void SetUp(UINumberCounterAbstract counter, int startAmount)
    {
        _poolGold.SetUp(3);
        (_counter, _currentAmount) = (counter, startAmount);
        counter.DisableSyncData();
        counter.SetAmountImmediate(startAmount);
    }

    /// <summary>Sets the number that the next landings count from.</summary>
    public void UpdateShownAmount(int value) => _currentAmount = value;

    public void ShowCurrencyFly(int amount, int numObjectFly, Action? onAllGoldFlyDone = null, float delay = 0) =>
        ShowCurrencyFly(amount, numObjectFly, _goldStartPos, onAllGoldFlyDone, delay);

    /// <summary>The counter ignores its data from this call until the last icon has landed, and then catches up.</summary>
    public void ShowCurrencyFly(int amount, int numObjectFly, Node? startPoint, Action? onAllGoldFlyDone, float delay = 0)
    {
        _startPoint = startPoint.OrNull() ?? _goldStartPos;
        StartRoutine(Launch(numObjectFly, (float)amount / numObjectFly, onAllGoldFlyDone, delay));
    }

    protected virtual Sprite? GetIcon() => null;

    protected override void OnDestroyed() => _poolGold.DestroyPools();

    private IEnumerator Launch(int icons, float share, Action? onDone, float delay)
    {
        _counter.DisableSyncData();
        yield return Wait.RealTime(delay);
        for (var i = 0; i < icons; i++)
        {
            var icon = _poolGold.UseObject();
            (icon.Node.Position, icon.Node.Rotation) = (_startPoint.Position, _startPoint.Rotation);
            icon.Node.LocalScale = Vec3.One;
            if (_isUpdateImageOnSpawn)
                icon.Sprite = GetIcon();
            StartRoutine(Fly(icon, share));
            yield return Wait.RealTime(_delayBetweenSpawnGoldFly);
        }
        yield return Wait.RealTime(_durationGoldFly);
        _counter.EnableSyncData();
        onDone?.Invoke();
    }

    private IEnumerator Fly(UiImage icon, float share)
    {
        var swerve = (_counter.Node.XY - _startPoint.XY).Perpendicular * Rng.Range(-0.5f, 0.5f);
        for (var time = 0f; time < _durationGoldFly;)
        {
            time += GameTime.RealDelta;
            var progress = time / _durationGoldFly;
            var onLine = Vec2.Lerp(_startPoint.XY, _counter.Node.XY, _easeGoldPositionFly.At(progress));
            icon.Node.Position = onLine + swerve * _easeGoldPependicularPositionFly.At(progress);
            icon.Node.LocalScale = Vec3.All(_easeGoldScaleFly.At(progress));
            yield return null;
        }
        _currentAmount += share;
        _counter.SetAmount(Maths.RoundToInt(_currentAmount));
        _poolGold.ReturnObject(icon);
    }
}
