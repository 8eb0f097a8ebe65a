namespace Orvick.Plovar.HandClean;

/// <summary>A nail's overgrown tip, or a hangnail: something a clipper or the tweezers take off.</summary>
public sealed class Nail : PellinUnit;
