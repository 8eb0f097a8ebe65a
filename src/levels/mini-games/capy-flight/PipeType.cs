namespace Alvenor;

/// <summary>The kinds of pipes, and of the scenery behind them.</summary>
public enum PipeType
{
    Type1 = 0,
    Type2 = 1,
    Type3 = 2,
}
