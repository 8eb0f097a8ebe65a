namespace Quorrel.Game;

/// <summary>Anything that can be given as a reward.</summary>
public interface IRewardItem
{
    /// <summary>The item's key in the pet store, unique across all kinds of item.</summary>
    string Id { get; }

    Task<Sprite> LoadIcon();
}
