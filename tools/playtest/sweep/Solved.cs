using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>A run of a level's solution: its input, and the thumbnail that the run took.</summary>
public sealed record Solved(InputRecording Input, SKImage? Thumbnail);
