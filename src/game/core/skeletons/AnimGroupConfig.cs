namespace Quorrel.Game;

/// <summary>The names of clips that play together, each on its own track.</summary>
public sealed record AnimGroupConfig(params string[] animations) : IShared
{
    public float timeScale { get; init; } = 1;
}

/// <summary>Clips that play together, each on its own track.</summary>
public sealed record AnimAssetGroupConfig(params Clip[] animations) : IShared
{
    public float timeScale { get; init; } = 1;
}
