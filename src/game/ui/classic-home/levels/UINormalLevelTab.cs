namespace Quorrel.Game;

/// <summary>The normal levels, up to the page of the highest open one. Levels count from 1, as in the legacy save.</summary>
public sealed class UINormalLevelTab : PagedGrid
{
    public const int LevelsPerPage = 9;

    public required UiGroup raycaster;
    public required LevelButton lvButtonAsset;
    public required PopUpUnlockLevel popUpUnlockLevel;
    public required Sprite iconLocked;

    /// <summary>The tint of the next level to play.</summary>
    public Color lockedColor = "#D8CEC4";

    public UINormalLevelTab() => itemsPerPage = LevelsPerPage;

    /// <summary>The page shown last; -1 until the grid has been placed in this run.</summary>
    public static int currentPage { get => World.Get<Memory>().Page; set => World.Get<Memory>().Page = value; }

    /// <summary>Whether the level just played ended a page, and the next page has yet to be presented.</summary>
    public static bool IsUnLockPage => Save.GetTotalEndFinalLevelOfEachPage(LevelJustPlayed) == 1;

    protected override float SelectedDotScale => 1.5f;

    private static SaveData Save => SaveManager.saveData;
    private static int LevelJustPlayed => LevelManager.currentLevel + 1;

    public void OnClickNormalLevel(int level)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        if (Save.IsUnlockedLevel(level))
        {
            LevelManager.Instance.SetLevel(level - 1);
            return;
        }
        popUpUnlockLevel.SetLevelUnlock(level);
        popUpUnlockLevel.ShowPopUp();
    }

    public override void OnClickNextPage()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        base.OnClickNextPage();
    }

    public override void OnClickPrevPage()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        base.OnClickPrevPage();
    }

    public void OnClickHome()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        scrollSnap.GoTo(0);
    }

    protected override void Build()
    {
        Save.AddUnlockedLevel(1);
        var highest = Math.Max(1, Math.Min(LevelManager.MAX_LEVEL, Save.GetMaxUnlockedLevel()));
        var pages = GetPages(highest);
        var page = currentPage >= 0 && LevelJustPlayed > 1 ? Math.Min(LevelJustPlayed / itemsPerPage, pages - 1) : pages - 1;
        if (IsUnLockPage && page > 0)
        {
            Save.AddTotalEndFinalLevelOfPage(LevelJustPlayed);
            SaveManager.Save();
            PresentPage(page--);
        }
        SetUpPage(Math.Min(LevelManager.MAX_LEVEL, itemsPerPage * pages), page, dotSpacing: Math.Clamp(822f / pages, 30, 37));
    }

    protected override UiGroup CreateCard(int index, Node page)
    {
        var level = index + 1;
        var (isUnlocked, isPassed) = (Save.IsUnlockedLevel(level), Save.IsPassedLevel(level));
        var card = lvButtonAsset.Copy(page);
        card.button.Node.Name = $"Room level {level}";
        card.txtLevel.Text = LevelButton.Caption(level);
        card.iconPlay.Active = isUnlocked && !isPassed;
        card.icon.Sprite = isUnlocked || isPassed ? LevelButton.ThumbnailOf(level) : iconLocked;
        card.icon.Color = card.iconPlay.Active ? lockedColor : Color.White;
        card.button.Clicked.Add(() => OnClickNormalLevel(level));
        return card.cvg;
    }

    protected override void OnPageSelected(int page) => currentPage = page;

    // A tween, since a routine would end with a change of tab and leave the grid deaf.
    private void PresentPage(int page)
    {
        raycaster.BlocksPointer = false;
        Tween.Sequence(this).Wait(1).Append(() => scrollSnap.GoTo(page)).Wait(0.5f).Append(() => raycaster.BlocksPointer = true);
    }

    private sealed class Memory
    {
        public int Page { get; set; } = -1;
    }
}
