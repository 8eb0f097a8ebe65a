namespace Quorrel.Game;

/// <summary>The log channels of <see cref="MGDebug"/>, one for each developer. The names are keys in its settings file.</summary>
public enum DevId
{
    NONE,
    Dev1,
    Dev2,
    Dev3,
    Dev4,
    Dev5,
    Dev6,
    Dev7,
    Dev8,
}
