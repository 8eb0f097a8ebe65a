/*
 * Hands one shared config to the roots and listens for them coming out, then on start makes them
 * appear in array order with a delay between. SetUp must come before StartModule, since it shrinks
 * the roots out of sight and subscribes OnRootDetached. That handler passes the news on and calls
 * the stored end callback once all roots are out.
 */
namespace Brimwell.Levels;

/// <summary>Roots pop up one after another; the module reports each that comes out, and ends when all are out.</summary>
public sealed class CookModuleHarvestRoots : Component, ICookModule
{
    public float _delayStartShowRoots = 0.5f;
    public float _delayBetweenShowRoots = 0.1f;

    /// <summary>In the order in which they pop up.</summary>
    public HarvestableRootItem[] _rootItems = [];

    public HarvestableRootItem.GeneralConfig _rootConfig = new();

    private Action<ICookModule>? _onEnd;

    public HarvestableRootItem[] RootItems => _rootItems;
    public Callbacks<HarvestableRootItem> onRootDetached { get; } = [];

    public Task SetUp()
    {
        foreach (var root in _rootItems)
        {
            root.SetUp(_rootConfig);
            root.onDetached.Add(OnRootDetached);
        }
        return Task.CompletedTask;
    }

    public Task StartModule(Action<ICookModule>? onEnd)
    {
        _onEnd = onEnd;
        StartRoutine(ShowRoots());
        return Task.CompletedTask;
    }

    /// <summary>
    /// The root enters Detached before it calls this, so the last one out already counts in the
    /// check below.
    /// </summary>
    public void OnRootDetached(HarvestableRootItem root)
    {
        onRootDetached.Invoke(root);
        if (_rootItems.All(item => item.CurrentState == HarvestableRootItem.State.Detached))
            _onEnd?.Invoke(this);
    }

    private IEnumerator ShowRoots()
    {
        yield return Wait.Seconds(_delayStartShowRoots);
        foreach (var root in _rootItems)
        {
            root.Appear();
            yield return Wait.Seconds(_delayBetweenShowRoots);
        }
    }
}
