namespace Fennick.LevelCutRope;

/// <summary>A rope is cut and the weight on it falls to the frog. The rope, its cutter and the weight hold all the rules.</summary>
public sealed class LevelCutRope : XarLevelBase;
