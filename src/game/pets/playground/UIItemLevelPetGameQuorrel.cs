/*
 * Fills a card from the stored progress of its game and keeps it up to date. SetUp must come
 * first: it leaves the card transparent, in the look of _state and with its progress panel shut.
 * The list then calls Show, which brings _state in line with the store and plays either the
 * pending unlock or the ordinary change of look. After that, OnLevelStateChanged follows the
 * store. Both halves of the class share _state, which picks the thumbnail's colour, and the tweens
 * live in the other half.
 */
using Dellamy.Game;

namespace Quorrel.PetGame;

/// <summary>One game's card in the playground: its picture, its lock or its name, today's stars and the progress made.</summary>
public sealed partial class UIItemLevelPetGameQuorrel : UiComponent
{
    public required Button _btn;
    public required UiGroup canvasGroup;
    public required UiImage _imgThumbnail, _imgBgrThumb, _imgFrame;
    public required Node _containerHighlightBorder;

    public required UiGroup sectionInfo;
    public required Label textLevelName;
    public required UiImage iconPlay;
    public required Node imgStarSmall, imgStarBig, notiNew;

    public required Node bottomPanel;
    public required UiImage progressFill;
    public required Label textProgress;

    public required UiGroup sectionLock;
    public required Label textLocked;

    private PetGameManager _petGameManager = null!;
    private GeneralConfig _generalConfig = null!;
    private SkinUIProfilePetGameSO _skinSO = null!;

    /// <summary>The stored state, except that it stays locked until a pending unlock animation starts.</summary>
    private LevelUnlockState _state;

    /// <summary>
    /// Set by the first Show and left set, so later calls do no more than finish running
    /// animations.
    /// </summary>
    private bool _isShow;

    public Callbacks<UIItemLevelPetGameQuorrel> onButtonClicked { get; } = [];
    public PetGameSO GameSO { get; private set; } = null!;
    public Node ContainerHighlightBorder => _containerHighlightBorder;

    private PetGameDataManager Progress => _petGameManager.DataManager;
    private Color ThumbnailColor => _skinSO.itemLevelUISkinConfig.colorThumbnailByState.GetElementClamp((int)_state);
    /// <summary>
    /// The small star counts first: 1 claimed gives the small one, 2 or more give both, and 0 gives
    /// none.
    /// </summary>
    private IEnumerable<Node> StarsOfToday => new[] { imgStarSmall, imgStarBig }.Take(Progress.GetStarsClaimToday(GameSO));

    public void SetUp(
        GeneralConfig generalConfig, PetGameManager petGameManager, PetGameSO petGameSO, SkinUIProfilePetGameSO skinSO)
    {
        (_generalConfig, _petGameManager, GameSO) = (generalConfig, petGameManager, petGameSO);
        _btn.Node.Name = petGameSO.Id;
        _btn.Clicked.Add(OnClick);
        Progress.onLevelStateChanged.Add(OnLevelStateChanged);
        // Has to come before UpdateVisualByStateImmediate, which takes the thumbnail's colour from
        // the skin.
        ApplySkinSO(skinSO);
        UpdateLocalize();
        LoadThumbnail().RunWithLogException();

        // A game with a pending unlock animation starts out looking locked, whatever the store
        // says, so that ShowAnimUnlock has a lock to open.
        _state = Progress.IsNeedShowAnimUnlock(GameSO) ? LevelUnlockState.Locked : Progress.GetUnlockState(GameSO);
        // All start at scale zero, and UpdateVisualByStateImmediate then brings back the stars
        // already claimed today.
        notiNew.LocalScale = imgStarSmall.LocalScale = imgStarBig.LocalScale = Vec3.Zero;
        progressFill.Fill = canvasGroup.Alpha = 0;
        HideProgressImmediated();
        UpdateVisualByStateImmediate();
    }

    /// <summary>The thumbnail takes its colour with the next change of look.</summary>
    public void ApplySkinSO(SkinUIProfilePetGameSO skinSO)
    {
        _skinSO = skinSO;
        (_, _imgBgrThumb.Color, _imgFrame.Color, textProgress.Color, iconPlay.Color) = skinSO.itemLevelUISkinConfig;
    }

    public void UpdateLocalize()
    {
        textLevelName.Bind(GameSO.ShownNameKey);
        var completed = Progress.GetNumLevelCompleted(GameSO);
        // An endless game shows its best score in place of a count such as 3/12.
        if (GameSO.IsEndless)
            textProgress.Bind(_generalConfig.bestScoreTextLocalize, $"<size=60>{Progress.GetBestScore(GameSO)}</size>");
        else
            textProgress.Text = string.Format(_generalConfig.progressTextFormatString, completed, GameSO.NumLevels);

        var level = _petGameManager.GetLevelUnlockedGame(GameSO);
        // Levels count from 0 here and from 1 on screen, so index 4 reads as 5. A negative index,
        // or one at or past MaxLevel, gets the plain locked text.
        if (level >= 0 && level < LevelManager.Instance.MaxLevel)
            textLocked.Bind(_generalConfig.textReqPassLvUnlockKeyLocalize, level + 1);
        else
            textLocked.Bind(_generalConfig.textLockedKeyLocalize);
    }

    /// <summary>Brings in the card's look, the first time. The list fades the card itself in.</summary>
    public void Show(float delay)
    {
        // A second call during an animation jumps to its end, even though the rest of the method
        // is then skipped.
        _tweenAnimUnlock?.Complete();
        _tweenShow?.Complete();
        if (_isShow)
            return;
        _isShow = Node.Active = true;
        // From here the card stops posing as locked, so the colour that ShowAnimUnlock fades to is
        // already the open one.
        _state = Progress.GetUnlockState(GameSO);
        if (Progress.IsNeedShowAnimUnlock(GameSO))
        {
            // The flag is cleared and saved before the animation plays, so leaving the game
            // half-way does not make it play again.
            Progress.ClearNeedShowAnimUnlock(GameSO);
            Progress.SaveData();
            ShowAnimUnlock();
            return;
        }
        // Matches this one state, so a game that has moved on to a later state gets no marker.
        if (_state == LevelUnlockState.Unlocked)
            notiNew.LocalScale = Vec3.One;
        // The progress panel waits for the change of look to end, and a locked card leaves it
        // shut.
        UpdateVisualByState(delay, _state >= LevelUnlockState.Unlocked ? ShowProgress : null);
    }

    private void OnClick()
    {
        AdsManager.ShowBanner(BannerPos.InGame);
        onButtonClicked.Invoke(this);
    }

    private void OnLevelStateChanged(string gameId, LevelUnlockState oldValue, LevelUnlockState newValue)
    {
        // Skips other games, and a state that the card already has, which would replay its
        // animation for nothing.
        if (gameId != GameSO.SaveGameId || newValue == _state)
            return;
        _state = newValue;
        UpdateVisualByState(0);
    }

    private async Task LoadThumbnail()
    {
        // The image stays off until its picture has arrived, so no empty frame is drawn.
        _imgThumbnail.Enabled = false;
        var picture = await GameSO.LoadThumbnail();
        // The card may have been destroyed while the picture was loading.
        if (IsDestroyed)
            return;
        (_imgThumbnail.Sprite, _imgThumbnail.Enabled) = (picture, true);
        // Keeps the width and fits the height to the picture: at a width of 300, a 400 by 200
        // picture gets 300 × 200 / 400 = 150.
        _imgThumbnail.Rect.Height = _imgThumbnail.Rect.Width * picture.Size.Y / picture.Size.X;
    }

    /// <param name="colorThumbnailByState">By <see cref="LevelUnlockState"/>; later states take the last.</param>
    public sealed record SkinConfig(
        Color[] colorThumbnailByState, Color colorBgrThumb, Color colorFrame, Color colorTextProgress, Color colorIconPlay);

    /// <summary>The timings and text keys that a list's cards share.</summary>
    public sealed class GeneralConfig : IShared
    {
        /// <summary>
        /// {0} takes the completed levels and {1} the total.
        /// </summary>
        public string progressTextFormatString = "{0}/{1}";
        public string bestScoreTextLocalize = "BestScoreX";
        public string textReqPassLvUnlockKeyLocalize = "PassLvUnlock";
        public string textLockedKeyLocalize = "Locked";
        public float textLevelNameAnchoredPosYOnProgressHide;
        public float textLevelNameAnchoredPosYOnProgressShow = 25;
        public float durationShow = 0.3f;
        public float durationScaleBottomPanel = 0.3f;
        public float durationShowTextProgress = 0.3f;
        /// <summary>
        /// Multiplies the opening times when the progress panel closes, so a value below 1 closes
        /// it faster than it opened.
        /// </summary>
        public float durationHideMul = 0.7f;
        public float durationAnimUnlockTextFade = 0.5f;
        public float durationAnimUnlockIconShake = 1;
        public float durationAnimUnlockIconScaleFadeout = 0.25f;
        public float durationAnimUnlockTitleScale = 0.25f;
        /// <summary>
        /// Used for the play icon and then for the new marker, so it counts twice in the length of
        /// the unlock animation.
        /// </summary>
        public float durationAnimUnlockNotiNewScale = 0.25f;
        /// <summary>
        /// The length of one step in UpdateVisualByState, not of the whole change.
        /// </summary>
        public float durationVisualTransition = 0.5f;
    }
}
