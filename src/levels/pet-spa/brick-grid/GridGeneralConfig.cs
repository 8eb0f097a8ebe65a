namespace Vantosh.Levels.PlaceBrick;

/// <summary>How the wall's composites turn: by steps of this many degrees.</summary>
public sealed class GridGeneralConfig
{
    public float brickRotationStep = 90;

    public static GridGeneralConfig Default => new();
}
