namespace Orvick.Extra.Sudoku;

/// <summary>Sudoku of the extra mode: always its own board, and a hint video of its own placement.</summary>
public sealed class Level266 : Special.Sudoku.SudokuLevel
{
    public static Level266 Ins => World.Get<InstanceSlot<Level266>>().Value!;

    protected override AdsPos HintAdsPos => AdsPos.UnlockHint;

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Get<InstanceSlot<Level266>>().Value = this;
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<Level266>>().Release(this);
        base.OnDestroyed();
    }

    protected override void LoadBoard() => LoadDefault();
}
