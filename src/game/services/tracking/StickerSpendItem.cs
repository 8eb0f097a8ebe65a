namespace Quorrel.Game;

/// <summary>What stickers were spent on. The names are sent to analytics as they stand.</summary>
public enum StickerSpendItem
{
    hint,
    skip,
    skip_lose,
    save_me,
    more_time,
    blindbox,
}
