namespace Alvenor;

/// <summary>Answers a right or a wrong move with the level's emoji bubble.</summary>
public sealed class EmotionManagerr : Component
{
    public required EmojiControl emojiControl;

    public void ShowEmotion(EmotionType emotionType)
    {
        switch (emotionType)
        {
            case EmotionType.Wrong:
                emojiControl.ShowNegative(0);
                break;
            case EmotionType.Correct:
                emojiControl.ShowPositive(0);
                break;
        }
    }
}
