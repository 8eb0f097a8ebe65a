/*
 * Registers itself in the world's instance slot, finds the debug panel, and keeps a heart count
 * and a step number. Heart changes that take a position also redraw the panel, and step changes go
 * out through onStepChanged.
 */
namespace Marrowin;

/// <summary>Stands in for a level, without a host, to try step-list parts out in a bare scene. No list offers it.</summary>
public sealed class TestBase : Component
{
    private const int StartHearts = 10;

    public Sprite? _hint;
    public Cooking.TestUI? _testUI;
    /// <summary>
    /// Counted in half hearts: the starting 10 is five full hearts, and 7 shows as three and a
    /// half.
    /// </summary>
    public int _heartLevel;
    public int _currentStep;

    public Callbacks<int> onStepChanged { get; } = [];

    public static TestBase? instance => World.Get<InstanceSlot<TestBase>>().Value;

    public bool IsAllowInteract => true;

    public bool _isHaveUI => _testUI is not null;

    public int HeartLevel { get => _heartLevel; set => _heartLevel = value; }

    public int CurrentStep => _currentStep;

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Get<InstanceSlot<TestBase>>().Value = this;
        _testUI = Scenes.Find<Cooking.TestUI>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _heartLevel = StartHearts;
        _testUI?.SetHeart(_heartLevel);
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<TestBase>>().Release(this);
        base.OnDestroyed();
    }

    public void WinGame() => Log.Info("Winnnnnnnnnnnnnnnn!");

    /// <summary>
    /// Changes the count alone; the panel keeps its old picture until a SetHeart call.
    /// </summary>
    public void LoseFullHeart() => _heartLevel -= 2;

    public void LoseHalfHeart() => _heartLevel -= 1;

    public void AddFullHeart() => _heartLevel += 2;

    public void AddHalfHeart() => _heartLevel += 1;

    /// <summary>
    /// Position and scale have no effect here; this overload adds the redraw to the plain one.
    /// </summary>
    public void LoseFullHeart(Vec3 position, float scale)
    {
        LoseFullHeart();
        _testUI?.SetHeart(_heartLevel);
    }

    public void LoseHalfHeart(Vec3 position, float scale)
    {
        LoseHalfHeart();
        _testUI?.SetHeart(_heartLevel);
    }

    public void AddFullHeart(Vec3 position, float scale)
    {
        AddFullHeart();
        _testUI?.SetHeart(_heartLevel);
    }

    public void AddHalfHeart(Vec3 position, float scale)
    {
        AddHalfHeart();
        _testUI?.SetHeart(_heartLevel);
    }

    public void IncreaseStep() => SetStep(_currentStep + 1);

    public void SetStep(int value)
    {
        // Setting the current step again tells no listener.
        if (value == _currentStep)
            return;
        // Stored before the event, so a listener that reads CurrentStep gets the new step.
        _currentStep = value;
        onStepChanged.Invoke(value);
    }
}
