namespace Alvenor;

/// <summary>The glint that crosses the mended mirror every few seconds.</summary>
public sealed class MirrorShine : LoopingShine;
