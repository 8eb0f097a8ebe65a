namespace Alvenor;

/// <summary>Hang every key on a hook of its own, numbered in order from one end of the rack to the other.</summary>
public sealed class Level33New : KeyChainLevel
{
    /// <summary>The keys in the order that they must hang.</summary>
    public required Node[] keyObjects;

    public override void CheckWinLevel()
    {
        if (IsInASD() || IsInDESC())
            Finish();
    }

    public bool IsInASD() => AllHangApart() && keyObjects.Zip(keyObjects.Skip(1)).All(pair => pair.First.Position.X <= pair.Second.Position.X);

    public bool IsInDESC() => AllHangApart() && keyObjects.Zip(keyObjects.Skip(1)).All(pair => pair.First.Position.X >= pair.Second.Position.X);

    public override void EndGame()
    {
        BlockDrag();
        base.EndGame();
    }
}
