/*
 * Makes one card for each two-player game by copying a template, and sends a card's press either
 * to the game or to the video popup. The page number outlives the grid: OnPageSelected writes it,
 * and Build reads it back.
 */
namespace Quorrel.Game;

/// <summary>The list of the games for two players on one screen.</summary>
public sealed class UIPvPLevel : PagedGrid
{
    public required LevelPvP assetLevel;
    public required PopUpSelectPvPLevel popUpSelectPvPLevel;

    /// <summary>The page shown last, on which the next room's list opens.</summary>
    public static int currentPage { get => World.Get<Memory>().Page; set => World.Get<Memory>().Page = value; }

    private static SOLevelPvP soLevelPvP => GamePvPManager.Instance.SOLevelPvP;

    public void OnClickLevel(string levelId)
    {
        if (GamePvPManager.Instance.IsLevelUnlocked(levelId))
        {
            GamePvPManager.Instance.PlayLevel(levelId);
            return;
        }
        // Set up before it is shown, so that the popup already holds this game's id, name and
        // picture.
        popUpSelectPvPLevel.SetUpPopUp(soLevelPvP, levelId);
        popUpSelectPvPLevel.Show();
    }

    protected override void Build() => SetUpPage(soLevelPvP.GetTotalLevels(), currentPage);

    protected override UiGroup CreateCard(int index, Node page)
    {
        var card = assetLevel.Copy(page);
        card.SetUpLevel(soLevelPvP, soLevelPvP.GetLevelID(index), OnClickLevel);
        return card.cvg;
    }

    protected override void OnPageSelected(int page) => currentPage = page;

    /// <summary>
    /// Held by the world and not by the grid. A new one starts at page 0.
    /// </summary>
    private sealed class Memory
    {
        public int Page { get; set; }
    }
}
