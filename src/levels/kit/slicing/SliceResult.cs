namespace Quorrel.Kit;

/// <summary>
/// How a cut went. The object that was cut becomes the negative piece, and the positive one is a copy of it, with copies of
/// its components.
/// </summary>
public sealed record SliceResult(bool IsSliced, Node? Negative, Node? Positive)
{
    public static SliceResult Missed { get; } = new(false, null, null);
}
