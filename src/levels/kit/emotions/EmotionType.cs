namespace Alvenor;

/// <summary>How a move went, for the bubble that answers it.</summary>
public enum EmotionType
{
    Correct = 0,
    Wrong = 1,
}
