namespace Quorrel.Cooking;

/// <summary>Something that has hearts to show: the player's store, or a level host holding one.</summary>
public interface IHeartSource
{
    int GetHeartAmount();

    Callbacks onHeartStatusChanged { get; }
}
