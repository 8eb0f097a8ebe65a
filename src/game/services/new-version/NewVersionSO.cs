namespace Quorrel.Game;

/// <summary>What the new-version notice says and shows.</summary>
/// <param name="updateMessage">A key of the string table.</param>
/// <param name="sprBanner">Twice as wide as it is tall.</param>
public sealed record NewVersionSO(string updateMessage, Sprite sprBanner) : IShared
{
    public const string AssetKey = nameof(NewVersionSO);
}
