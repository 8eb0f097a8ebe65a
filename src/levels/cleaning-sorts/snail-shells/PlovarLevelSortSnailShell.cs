namespace Alvenor;

/// <summary>Every snail on the beach gets its shell back; the last shell home ends the level.</summary>
public sealed class PlovarLevelSortSnailShell : LevelBase
{
    public required PlovarSnailShellController[] items;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var item in items)
            item.OnCheckWin.Add(OnCheckWin);
    }

    private void OnCheckWin()
    {
        if (items.All(item => item.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.IsBlocked = true;
        base.EndGame();
    }
}
