/*
 * Holds a level's unlock state, best stars and value tables in memory, and converts them to and
 * from LevelDataRaw, in which each table is a text.
 */
namespace Quorrel.Game;

/// <summary>The progress of one normal level, event level or pet game.</summary>
public sealed class LevelData : ValueTables
{
    public readonly string id;
    public LevelUnlockState unlockState;
    public int highestStar;

    /// <summary>
    /// A new record starts Hidden, the enum's 0, with 0 stars.
    /// </summary>
    private LevelData(string id) => this.id = id;

    internal LevelData(LevelDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
    {
        id = raw.id;
        unlockState = raw.unlockState;
        highestStar = raw.highestStar;
    }

    public static LevelData CreateDefaultWithId(string id) => new(id);

    internal LevelDataRaw ToRawData() => new(id, unlockState, highestStar, StringsText, IntsText, FloatsText);
}

internal sealed record LevelDataRaw(
    string id, LevelUnlockState unlockState, int highestStar, string dStr, string dInt, string dFl);
