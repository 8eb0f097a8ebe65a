namespace Alvenor;

/// <summary>The glint that crosses the glass of the butterfly case every few seconds.</summary>
public sealed class GlassShine : LoopingShine;
