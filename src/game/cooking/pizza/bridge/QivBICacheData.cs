namespace Quorrel.Cooking.Pizza;

/// <summary>What a kitchen that runs without a host keeps of its own: the player's coins.</summary>
public sealed class QivBICacheData
{
    public int coin = 100;
}
