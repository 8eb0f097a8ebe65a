namespace Alvenor;

/// <summary>Every item lands in its own frame and shows its finished look; then the cards slide away to the left.</summary>
public sealed class NewLevel100 : LevelBase
{
    public required ItemLv100[] items;
    public required Node[] itemCards;

    public void CheckWinLevel()
    {
        if (items.All(item => item.IsCorrect))
            StartRoutine(SlideCardsAway());
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.Node.Get<ItemLv100Controller>().IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var item in items)
            item.Node.Get<ItemLv100Controller>().OnCheckWin.Add(CheckWinLevel);
    }

    private IEnumerator SlideCardsAway()
    {
        isStopTime = true;
        foreach (var card in itemCards)
        {
            card.MoveXTo(card.X - 20, 1).Ease(Ease.InSine);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(1);
        EndGame();
    }
}
