namespace Alvenor;

/// <summary>A glint that sweeps again and again over a hero figure's eyes.</summary>
public sealed class HeroEyeShine : LoopingShine;
