namespace Alvenor;

/// <summary>Lift the giraffe's head to the leaves; it eats, and a second later the level is won.</summary>
public sealed class LVOmbrelMKTOrder2 : PromoLevel
{
    private const float WinAfter = 1;

    public required GiraffeController giraffe;

    protected override void ListenToItems() => giraffe.OnEndGame.Add(PrepareEndGame);

    protected override void BlockItems() => giraffe.IsBlocked = true;

    private void PrepareEndGame()
    {
        BlockItems();
        StartRoutine(EndAfter());
    }

    private IEnumerator EndAfter()
    {
        yield return Wait.Seconds(WinAfter);
        EndGame();
    }
}
