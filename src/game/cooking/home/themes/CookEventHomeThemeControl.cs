/*
 * Takes theme requests through Apply, which swaps the visual pieces together and queues the sounds
 * separately. Each request takes a number and waits for the running one; if a higher number exists
 * when it wakes, it gives up. The pieces load, copy, move and retire their own instances, and read
 * whether the home is showing once their load is done. Sounds follow the same numbering in a chain
 * of their own, so slow clips do not hold up the visuals. SetUp must run before the first theme is
 * applied.
 */
using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>
/// Dresses the cooking home in a theme: its top bar, the ground behind the book, what stands in front of it, and its music
/// and ambient loops. Only the pieces that differ from the theme before are rebuilt; at once while the home is built,
/// with their animations while the player turns pages. Of several requests the latest wins.
/// </summary>
public sealed class CookEventHomeThemeControl : UIHierarchyElement
{
    private readonly ThemePiece<UITopbarHomeCooking> _topbar = new();
    private readonly ThemePiece<UIHierarchyElement> _background = new(), _foreground = new();
    /// <summary>
    /// Replaced clips that may still be audible while they fade; kept here so that OnDestroyed can
    /// release them if the timer has not.
    /// </summary>
    private readonly List<AssetHandle> _clipsLettingGo = [];
    private UIHomeCooking.UIRefs _refs = null!;
    private IReadOnlyList<CookingEventSO> _eventSOs = [];
    private AssetHandle<Sound>? _opLoadBgMusic, _opLoadAmbient;
    /// <summary>
    /// The theme whose sounds were applied last. It can lag behind CurrentTheme, because sound
    /// updates wait in their own queue and overtaken ones are skipped.
    /// </summary>
    private CookUIThemeSO? _soundTheme;
    private Task? _taskSoundUpdate;
    private int _requests, _soundRequests;

    public CookUIThemeSO? CurrentTheme { get; private set; }
    public Task? TaskLoadingTheme { get; private set; }
    /// <summary>
    /// No task at all counts as finished, and so does a task that failed.
    /// </summary>
    public bool IsFinishedLoadingTheme => TaskLoadingTheme is not { IsCompleted: false };
    public UITopbarHomeCooking? Topbar => _topbar.Instance;
    public UIHierarchyElement? Background => _background.Instance;
    public UIHierarchyElement? Foreground => _foreground.Instance;

    /// <summary>The sound update that runs or ran last; later ones wait for it.</summary>
    public Task TaskSoundUpdate => _taskSoundUpdate ?? Task.CompletedTask;

    public void SetUp(UIHomeCooking.UIRefs refs, IReadOnlyList<CookingEventSO> eventSOs) => (_refs, _eventSOs) = (refs, eventSOs);

    public Task SetThemeImmediate(CookUIThemeSO themeSO) => Apply(themeSO, isAnimated: false);

    public Task ChangeTheme(CookUIThemeSO themeSO) => Apply(themeSO, isAnimated: true);

    private async Task Apply(CookUIThemeSO theme, bool isAnimated)
    {
        var request = ++_requests;
        // WhenAny ends when the running load ends but does not rethrow its failure, so a broken
        // theme does not block the next. If requests 2 and 3 both wait on 1, request 2 wakes to
        // find the counter at 3 and returns, and 3 is applied.
        if (TaskLoadingTheme is { } running)
            await Task.WhenAny(running);
        // A newer request came in meanwhile: it does the work.
        if (request != _requests)
            return;
        // Read after the wait, so the comparison is with the theme that was really applied before
        // this one.
        var old = CurrentTheme;
        CurrentTheme = theme;
        var frontOfBook = theme.topBarPosition == CookUIThemeSO.TopBarPosition.InFrontOfBook;
        var task = Task.WhenAll(
            _topbar.Update(old?.assetTopBar, theme.assetTopBar, old is null, frontOfBook ? _refs.topBottomBar : _refs.behindMain, isAnimated, this, SetUpTopbar),
            _background.Update(old?.assetBackground, theme.assetBackground, old is null, _refs.background, isAnimated, this, null),
            _foreground.Update(old?.assetForeground, theme.assetForeground, old is null, _refs.foreground, isAnimated, this, null));
        // Published before the await, so that a request arriving during the load finds it and
        // waits.
        TaskLoadingTheme = task;
        QueueSoundUpdate(theme);
        await task;
        // A later request may have put its own task here by now, and that one must stay.
        if (isAnimated && TaskLoadingTheme == task)
            TaskLoadingTheme = null;
    }

    /// <summary>
    /// Runs once for each top bar copied from a template, so a bar that is kept between themes does
    /// not gain its handlers twice.
    /// </summary>
    private void SetUpTopbar(UITopbarHomeCooking topbar)
    {
        topbar.SetUpEventsCountStar(_eventSOs);
        topbar.onClickSetting.Add(() => _refs.home.ShowSetting().RunWithLogException());
        topbar.onClickMoreLive.Add(() => _refs.home.ShowPopupMoreLive().RunWithLogException());
    }

    // Sound updates run one after another, and one that a newer request overtook while it waited does nothing, so
    // that two quick changes never release each other's clips.
    private void QueueSoundUpdate(CookUIThemeSO theme)
    {
        var request = ++_soundRequests;
        var previous = _taskSoundUpdate;
        _taskSoundUpdate = Run();
        _taskSoundUpdate.RunWithLogException();

        async Task Run()
        {
            // A failed update before this one is not rethrown here; it is logged where it was
            // queued.
            if (previous is not null)
                await Task.WhenAny(previous);
            if (request == _soundRequests)
                await UpdateSound(theme);
        }
    }

    private async Task UpdateSound(CookUIThemeSO theme)
    {
        CookingAudioAndHapticManager.StopMusic();
        var old = _soundTheme;
        _soundTheme = theme;
        var isMusicChanged = old is null || old.assetHomeBgMusic != theme.assetHomeBgMusic;
        var isAmbientChanged = old is null || old.assetHomeAmbient != theme.assetHomeAmbient;
        // The handles are noted before they are overwritten, since Play still has to release the
        // old clips after their fade.
        var (oldMusic, oldAmbient) = (_opLoadBgMusic, _opLoadAmbient);
        // Both loads start before either is awaited, so they run side by side.
        if (isMusicChanged)
            _opLoadBgMusic = LoadClip(theme.assetHomeBgMusic);
        if (isAmbientChanged)
            _opLoadAmbient = LoadClip(theme.assetHomeAmbient);
        if (isMusicChanged && _opLoadBgMusic is { } music)
            await music;
        if (isAmbientChanged && _opLoadAmbient is { } ambient)
            await ambient;
        if (isMusicChanged)
            Play(_refs.bgmPlayer, _opLoadBgMusic, oldMusic);
        if (isAmbientChanged)
            Play(_refs.ambientPlayer, _opLoadAmbient, oldAmbient);
    }

    /// <summary>
    /// An empty key means that the theme has no such clip, and Play then fades the player out.
    /// </summary>
    private static AssetHandle<Sound>? LoadClip(string key) => key == "" ? null : Assets.Load<Sound>(key);

    /// <summary>The clip before is given up only once the player has faded it out.</summary>
    private void Play(CrossFadeLoopAudio player, AssetHandle<Sound>? clip, AssetHandle<Sound>? before)
    {
        if (clip?.Result is { } sound)
            player.ChangeMusic(sound);
        else
            player.FadeOut();
        if (before is null)
            return;
        _clipsLettingGo.Add(before);
        // The longer of the two durations covers both a change of clip and a plain fade-out: with
        // 0.5 and 1, the old clip is released after 1.
        player.WaitToDoUnscaled(() =>
        {
            before.Release();
            _clipsLettingGo.Remove(before);
        }, Math.Max(player.fadeDuration, player.fadeOutDuration));
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        // While a theme loads, nothing is done here: each piece reads IsShowing when its own load
        // ends and shows or hides itself accordingly. The other three methods keep the same rule.
        if (!IsFinishedLoadingTheme)
            return;
        if (_topbar.Instance is { } topbar)
            topbar.Show(null, onDoneAnim);
        _background.Instance?.Show();
        _foreground.Instance?.Show();
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        if (!IsFinishedLoadingTheme)
            return;
        _topbar.Instance?.Hide(onDoneAnim);
        _background.Instance?.Hide();
        _foreground.Instance?.Hide();
    }

    protected override void ShowElementImmediate()
    {
        if (!IsFinishedLoadingTheme)
            return;
        _topbar.Instance?.ShowImmediate();
        _background.Instance?.ShowImmediate();
        _foreground.Instance?.ShowImmediate();
    }

    protected override void HideElementImmediate()
    {
        if (!IsFinishedLoadingTheme)
            return;
        _topbar.Instance?.HideImmediate();
        _background.Instance?.HideImmediate();
        _foreground.Instance?.HideImmediate();
    }

    protected override void OnDestroyed()
    {
        _topbar.Release();
        _background.Release();
        _foreground.Release();
        _opLoadBgMusic?.Release();
        _opLoadAmbient?.Release();
        foreach (var clip in _clipsLettingGo)
            clip.Release();
    }

    /// <summary>One piece of a theme: the load of its template and the instance made from it.</summary>
    private sealed class ThemePiece<T> where T : UIHierarchyElement
    {
        private AssetHandle<T>? _load;

        public T? Instance { get; private set; }

        public async Task Update(string? oldKey, string newKey, bool isFirst, UiRect parent, bool isAnimated, CookEventHomeThemeControl control, Action<T>? setUp)
        {
            T? retired = null;
            // Equal keys keep the instance, so two themes that share a top bar do not reload it.
            var isRebuilt = isFirst || oldKey != newKey;
            if (isRebuilt)
            {
                // An animated change keeps the old instance on screen until its successor has
                // loaded; an immediate one destroys it at once.
                if (isAnimated)
                    retired = Instance;
                else
                    Instance?.Node.Destroy();
                Instance = null;
                _load?.Release();
                _load = newKey == "" ? null : Assets.Load<T>(newKey);
                if (_load is not null)
                    await _load;
            }
            // A kept piece moves to the layer that the new theme names, in front of what is there.
            if (!isRebuilt && Instance is not null)
            {
                Instance.Node.SetParent(parent.Node, keepWorldPose: false);
                Instance.Node.SiblingIndex = int.MaxValue;
            }
            // Stays without an instance when the key is empty or the load gave no result.
            if (Instance is null && _load?.Result is { } template)
            {
                Instance = template.Copy(parent.Node);
                setUp?.Invoke(Instance);
                // Starts the copy from its hidden state, so that the Show below has something to
                // animate.
                if (isAnimated)
                    Instance.HideImmediate();
            }
            if (!isAnimated)
            {
                if (control.IsShowing)
                    Instance?.ShowImmediate();
                else
                    Instance?.HideImmediate();
                return;
            }
            // Nobody would see the animation, so the old instance goes at once and the new one
            // waits hidden.
            if (!control.IsShowing)
            {
                retired?.Node.Destroy();
                Instance?.HideImmediate();
                return;
            }
            // The old piece leaves while the new one enters, and is destroyed only when its hiding
            // is done.
            retired?.Hide(() => retired.Node.Destroy());
            Instance?.Show();
        }

        public void Release() => _load?.Release();
    }
}
