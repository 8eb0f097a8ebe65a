namespace Alvenor;

/// <summary>
/// A messy classroom: shelve and order the books and the chalks, peel the stickers off the board and wipe it clean, slide
/// the laptop into place and put everything else where it belongs.
/// </summary>
public sealed class PlovarLevelCleanBoard : LevelBase
{
    public required LvCleanBoardItemSortController[] items;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    public void SetUp()
    {
        foreach (var item in items)
            item.OnCheckWin.Add(OnCheckWin);
    }

    public void OnCheckWin()
    {
        if (items.All(item => item.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.IsBlock = true;
        base.EndGame();
    }
}
