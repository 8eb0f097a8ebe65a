namespace Quorrel.Levels.DragSlotTwo;

public sealed partial class QuorrelLevelCookingSandwich
{
    /// <summary>Where a finished step shows its reaction: a happy face, or else a puff of sparkles.</summary>
    public sealed record StepEmojiConfig(LevelStep Step, Node Point, Vec3 Offset, bool ShowEmoji);
}
