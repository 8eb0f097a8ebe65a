namespace Quorrel.Kit;

/// <summary>A road tile's test of a neighbouring cell, by which it chooses its picture.</summary>
public sealed class TrafficLanesRuleTile : IShared
{
    public enum Neighbor { This = 1, NotThis, Any, Specified, Nothing }

    /// <summary>Counts <see cref="tilesToConnect"/> as this tile.</summary>
    public bool alwayConnect;

    /// <summary>Lets <see cref="Neighbor.Any"/> match this tile too.</summary>
    public bool checkSelf;
    public object[] tilesToConnect = [];

    /// <summary>The background, which counts as an empty cell.</summary>
    public object? tileBG;

    public bool RuleMatch(Neighbor rule, object? tile) => rule switch
    {
        Neighbor.This => tile == this || (alwayConnect && tilesToConnect.Contains(tile)),
        Neighbor.NotThis => tile != this,
        Neighbor.Any => tile is not null && (checkSelf || tile != this),
        Neighbor.Specified => tilesToConnect.Contains(tile),
        Neighbor.Nothing => tile is null || tile == tileBG,
        _ => true,
    };
}
