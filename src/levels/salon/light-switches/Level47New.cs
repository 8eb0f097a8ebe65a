namespace Alvenor;

/// <summary>A panel of switches, some on and some off: flip them until every one is the same, all on or all off.</summary>
public sealed class Level47New : LevelBase
{
    public required Button47[] buttons;
    public required Sound clickSfx;

    public void PlaySFX() => AudioManager.PlaySFX(clickSfx);

    public void CheckWinLevel()
    {
        if (!buttons.All(button => button.buttonStatus == ButtonStatus.On) && !buttons.All(button => button.buttonStatus == ButtonStatus.Off))
            return;
        Block();
        EndGame();
    }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(SetUp());
    }

    private IEnumerator SetUp()
    {
        yield return null;
        // Half the list on, then a shuffle; each switch then flips once from its entry, so half end up off.
        var states = Enumerable.Range(0, buttons.Length)
            .Select(i => i < buttons.Length / 2 ? ButtonStatus.On : ButtonStatus.Off)
            .OrderBy(_ => Rng.Range(int.MinValue, int.MaxValue))
            .ToArray();
        foreach (var (i, button) in buttons.Index())
        {
            button.buttonStatus = states[i];
            button.ChangeColor();
            button.OnCheckWinLevel.Add(CheckWinLevel);
            button.OnPlaySfx.Add(PlaySFX);
        }
    }

    private void Block()
    {
        foreach (var button in buttons)
            button.IsBlocked = true;
    }
}
