namespace Fennick.LevelCleanSink;

/// <summary>Has no rules of its own, and so is offered nowhere.</summary>
public sealed class LevelCleanSink : XarLevelBase;
