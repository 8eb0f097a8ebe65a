/*
 * Shows one pack in the event list and turns its buttons into calls on the manager. SetUp comes
 * first: it stores the pack and picks the locked or the open look. An open row then goes through
 * Select, which bounds the index and redraws the preview and the dots from it. A locked row goes
 * through ShowLocked, and each finished video leads to CountVideo, which redraws the progress or,
 * once the pack is open, starts its first level. Lock states and progress are asked of the manager
 * at each redraw and are not kept here.
 */
namespace Vantosh.GameEvents;

/// <summary>A pack's row: locked, it counts videos; open, it steps through the levels and plays one.</summary>
public sealed class UIItemListEventLevel : Component
{
    public required Label _txtTitle;
    public required UiImage _imgThumbnail;

    public required UiGroup _canvasGroupLocked;
    public required Label _txtIntroNewLevels;
    public required Node _txtBgrUnlockProgress;
    public required Label _txtUnlockProgress;
    public required UiImage _imgUnlockProgressFill;
    public required Button _btnUnlockByVideo;

    public required UiGroup _canvasGroupUnlocked;
    public required Label _txtLevelProgress;
    public required Node _dotContainer;
    public required Button _btnPlay;
    public required Button _btnUnlockNextLevelByVideo;
    public required Button _btnPrevLevel;
    public required Button _btnNextLevel;

    /// <summary>
    /// Grows to the largest level count shown so far and is reused; spare dots are hidden, not
    /// removed.
    /// </summary>
    private readonly List<UiImage> _dots = [];
    private GeneralConfig _generalConfig = null!;
    private GameEventSO _gameEventSO = null!;
    private EventLevelPackSO _eventLevelPackSO = null!;
    /// <summary>
    /// The first and last positions the arrows may reach. SetUp fills it for an open pack, before
    /// the first Select reads it.
    /// </summary>
    private (int First, int Last) _levelIndexCanSelect;
    private int _selectedLevelIndex;

    private static GameEventManager Manager => GameEventManager.Instance;

    private EventLevelPackSO Pack => _eventLevelPackSO;

    public void SetUp(GeneralConfig generalConfig, GameEventSO gameEvent, EventLevelPackSO pack)
    {
        (_generalConfig, _gameEventSO, _eventLevelPackSO) = (generalConfig, gameEvent, pack);
        _txtTitle.Bind(pack.title);
        _canvasGroupLocked.Node.Active = Manager.IsLevelPackLocked(pack);
        _canvasGroupUnlocked.Node.Active = !Manager.IsLevelPackLocked(pack);
        if (Manager.IsLevelPackLocked(pack))
        {
            ShowLocked();
            return;
        }
        _levelIndexCanSelect = Manager.GetSelectableLevels(pack);
        // Starts at the far end of the range, which is the furthest level the player may look at.
        Select(_levelIndexCanSelect.Last);
    }

    public void ToPrevLevel() => Select(_selectedLevelIndex - 1);

    public void ToNextLevel() => Select(_selectedLevelIndex + 1);

    public void PlayLevel() => Manager.PlayEventLevel(_gameEventSO, Pack, _selectedLevelIndex);

    public void UnlockByVideoAsync() =>
        DatedVideo.Offer("Unlock EventLevelPack", AdsPos.UnlockEventLevelPack, LevelPlayMode.Normal, CountVideo);

    /// <summary>
    /// The level is unlocked before it is reported and played, so the unlock is recorded by the
    /// time play starts. The callback reads the selected index when it runs, not when the button is
    /// pressed.
    /// </summary>
    public void PlayLevelByUnlockVideoLevel() => DatedVideo.Offer(
        "Unlock Next EventLevel While Play", AdsPos.UnlockBetweenEventLevelWhilePlay, LevelPlayMode.Normal, () =>
        {
            Manager.UnlockLevel(Pack, _selectedLevelIndex);
            TrackingManager.instance.UnlockBetweenLevelEvent(Pack.Id, _selectedLevelIndex);
            PlayLevel();
        });

    /// <summary>
    /// Handlers are added here and not in SetUp, so that setting a row up again does not make one
    /// click act twice.
    /// </summary>
    protected override void OnCreated()
    {
        _btnPlay.Clicked.Add(PlayLevel);
        _btnUnlockNextLevelByVideo.Clicked.Add(PlayLevelByUnlockVideoLevel);
        _btnUnlockByVideo.Clicked.Add(UnlockByVideoAsync);
        _btnPrevLevel.Clicked.Add(ToPrevLevel);
        _btnNextLevel.Clicked.Add(ToNextLevel);
    }

    private void CountVideo()
    {
        Manager.CompleteOneVideoAdsToUnlockLevelPack(_gameEventSO, Pack);
        // Whether the pack is open is asked again after the count, as this video may or may not
        // have been the last one needed.
        if (Manager.IsLevelPackLocked(Pack))
        {
            ShowLocked();
            return;
        }
        Manager.PlayEventLevel(_gameEventSO, Pack, 0);
        TrackingManager.instance.UnlockEventPack(Pack.Id);
    }

    /// <summary>
    /// With 3 videos required and 1 watched, the number reads 2, the videos still to go, and the
    /// bar is a third full. A pack that needs a single video shows neither bar nor number.
    /// </summary>
    private void ShowLocked()
    {
        var (watched, required) = (Manager._gameEventDataSaveLoad.GetNumVideoAdsWatched(Pack), Pack.numVideoAdsRequiredToUnlock);
        _imgThumbnail.Sprite = Pack.GetThumbnail(0);
        _imgThumbnail.Color = _generalConfig.colorThumbnailLocked;
        _txtIntroNewLevels.Bind(_generalConfig.txtIntroNewLevelsFormatStr, Pack.NumLevels);
        _txtBgrUnlockProgress.Active = required > 1;
        _txtUnlockProgress.Text = required > 1 ? $"{required - watched}" : "";
        // The cast avoids whole-number division, which would give 0 until the last video. The
        // lower bound of 1 avoids dividing by zero when no video is required.
        _imgUnlockProgressFill.Fill = (float)watched / Math.Max(1, required);
    }

    private void Select(int levelIndex)
    {
        // Bounds the index by the pack, not by the selectable range, which is kept by switching
        // the arrows off. The pack must have at least one level, or Math.Clamp throws.
        _selectedLevelIndex = Math.Clamp(levelIndex, 0, Pack.NumLevels - 1);
        UpdateLevelPreview();
    }

    private void UpdateLevelPreview()
    {
        // A level within the range may still be locked. It is then shown in the locked colour, and
        // the video button takes the place of play.
        var isOpen = Manager.IsLevelUnlocked(Pack, _selectedLevelIndex);
        _txtLevelProgress.Bind(_generalConfig.txtLevelProgressFormatStr, _selectedLevelIndex + 1);
        _imgThumbnail.Sprite = Pack.GetThumbnail(_selectedLevelIndex);
        _imgThumbnail.Color = isOpen ? _generalConfig.colorThumbnailUnlocked : _generalConfig.colorThumbnailLocked;
        _btnPlay.Node.Active = isOpen;
        _btnUnlockNextLevelByVideo.Node.Active = !isOpen;
        _btnPrevLevel.Interactable = _levelIndexCanSelect.First < _selectedLevelIndex;
        _btnNextLevel.Interactable = _selectedLevelIndex < _levelIndexCanSelect.Last;

        while (_dots.Count < Pack.NumLevels)
            _dots.Add(_generalConfig.prefabDot.Copy(_dotContainer));
        // Runs over all the dots and not just the pack's levels, so that those left from a longer
        // pack are switched off.
        foreach (var (level, dot) in _dots.Index())
        {
            dot.Node.Active = level < Pack.NumLevels;
            if (dot.Node.Active)
                ShowDot(dot, level);
        }
    }

    private void ShowDot(UiImage dot, int level)
    {
        var (config, isSelected) = (_generalConfig, level == _selectedLevelIndex);
        // The mark goes away once the level is open, even though its position stays on the pack's
        // video list.
        dot.Node.Children[0].Active = Pack.IsVideoPosition(level) && !Manager.IsLevelUnlocked(Pack, level);
        dot.Node.LocalScale = Vec3.One * (isSelected ? config.dotScaleSelected : config.dotScaleNormal);
        // The first match wins, so selection hides the other states. Take 4 levels with 0 and 1
        // won and a range that ends at 2. With 2 selected, the dots read completed, completed,
        // selected, locked; after a step back to 1 they read completed, selected, available,
        // locked.
        dot.Sprite = isSelected ? config.spriteDotSelected
            : Manager.IsLevelCompleted(Pack, level) ? config.spriteDotCompleted
            : level == _levelIndexCanSelect.Last ? config.spriteDotAvailable
            : config.spriteDotLocked;
    }

    /// <summary>The look that all rows share. The two formats are keys of the string table.</summary>
    public sealed class GeneralConfig : IShared
    {
        public string txtIntroNewLevelsFormatStr = "DatedLevelCount";
        public string txtLevelProgressFormatStr = "DatedLevelChosen";
        public Color colorThumbnailLocked = new(0.5f, 0.5f, 0.5f);
        public Color colorThumbnailUnlocked = Color.White;

        /// <summary>Its first child is the mark of a level that needs a video.</summary>
        public required UiImage prefabDot;
        public required Sprite spriteDotLocked;
        public required Sprite spriteDotAvailable;
        public required Sprite spriteDotCompleted;
        public required Sprite spriteDotSelected;
        public float dotScaleNormal = 1;
        public float dotScaleSelected = 1.2f;
    }
}
