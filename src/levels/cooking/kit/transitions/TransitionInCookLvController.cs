/*
 * Keeps, per index into _transitionPrefabs, the loaded template handle and the one overlay copied
 * from it, so a repeated show reuses both. ShowTransitionAsync sets _currentTransitionIndex before
 * it waits for the load, and HideTransition resets it; comparing it again after the wait tells
 * whether the show is still wanted. Handles are released when the component is destroyed.
 */
namespace Brimwell.Levels;

/// <summary>Shows one transition overlay at a time over a cooking level, loading each overlay's template on first use.</summary>
public sealed class TransitionInCookLvController : Component
{
    public enum TransitionType
    {
        None = 0,
        FadeOverlay = 1,
        Slide = 2,
    }

    /// <summary>Template keys, indexed by <see cref="TransitionType"/>.</summary>
    public string[] _transitionPrefabs = [];

    public required UiRect _transitionContainer;

    private AssetHandle<Node>?[] _opLoadTransitionPrefabs = [];
    private TransitionInCookLv?[] _transitions = [];
    /// <summary>
    /// -1 when nothing is shown or pending; otherwise the overlay shown or still loading.
    /// </summary>
    private int _currentTransitionIndex = -1;

    public void ShowTransition(TransitionType transitionType, Action? onDoneShow) =>
        AsyncExtension.RunWithLogException(ShowTransitionAsync(transitionType, onDoneShow));

    public void HideTransition(Action? onDoneHide)
    {
        if (_currentTransitionIndex < 0)
            return;
        var current = _transitions[_currentTransitionIndex];
        _currentTransitionIndex = -1;
        // An overlay whose template has not loaded yet has nothing to hide: the pending show is cancelled.
        current?.Hide(onDoneHide);
    }

    protected override void OnCreated()
    {
        _opLoadTransitionPrefabs = new AssetHandle<Node>?[_transitionPrefabs.Length];
        _transitions = new TransitionInCookLv?[_transitionPrefabs.Length];
    }

    protected override void OnDestroyed()
    {
        foreach (var handle in _opLoadTransitionPrefabs)
            handle?.Release();
    }

    private async Task ShowTransitionAsync(TransitionType transitionType, Action? onDoneShow)
    {
        if (_currentTransitionIndex >= 0)
        {
            var current = _transitions[_currentTransitionIndex];
            _currentTransitionIndex = -1;
            if (current is not null)
            {
                // The index is already -1, so the call made after the fade goes on to the new
                // overlay instead of hiding again.
                current.Hide(() => ShowTransition(transitionType, onDoneShow));
                return;
            }
        }
        // A type past the end of the keys takes the last one: with two keys, Slide (2) gives index
        // 1.
        var index = Math.Clamp((int)transitionType, 0, _transitionPrefabs.Length - 1);
        _currentTransitionIndex = index;
        var handle = _opLoadTransitionPrefabs[index] is { IsReleased: false } loaded
            ? loaded
            : _opLoadTransitionPrefabs[index] = Assets.Load<Node>(_transitionPrefabs[index]);
        var template = await handle ?? throw new InvalidOperationException($"The transition '{_transitionPrefabs[index]}' did not load.");
        if (_transitions[index] is not { } transition)
        {
            transition = template.Copy(_transitionContainer.Node).Get<TransitionInCookLv>();
            transition.SetUp();
            _transitions[index] = transition;
        }
        // A hide or a show of another type during the load has changed the index; this overlay is
        // then kept for later but not shown, and onDoneShow is not called.
        if (_currentTransitionIndex == index)
            transition.Show(onDoneShow);
    }
}
