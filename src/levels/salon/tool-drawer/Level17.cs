namespace Alvenor;

/// <summary>Tools and screws scattered on the bench go back into their hollows in the drawer; the last one in wins.</summary>
public sealed class Level17 : LevelBase
{
    public required ObjectItem[] Items;

    public static Level17 Instance => (Level17)instance;

    public bool IsBlocked { get; private set; }

    public void InitRotation()
    {
        foreach (var item in Items)
            item.Node.Angle = Rng.Range(-10, 10);
    }

    public void CheckWinLevel()
    {
        if (!Items.All(item => item.IsCorrect))
            return;
        IsBlocked = true;
        EndGame();
    }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitRotation();
    }
}
