namespace Fennick.LevelCleanFridge;

/// <summary>Has no rules of its own, and so is offered nowhere.</summary>
public sealed class LevelCleanFridge : XarLevelBase;

public sealed class FCable : SnapObject;

public sealed class Fridge : XarBehaviour;

public sealed class Tray;
