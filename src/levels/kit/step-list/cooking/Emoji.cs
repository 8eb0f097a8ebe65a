/*
 * PlayEmoji shows the face and starts two timers in turn: stopping begins the fade-out, and hiding
 * then switches the node off. The node starts transparent and inactive.
 */
namespace Marrowin.Cooking;

/// <summary>A reaction bubble with one face a kind, which fades in, stays a while and fades out.</summary>
public sealed class Emoji : Component
{
    private const float FadeTime = 0.5f;

    public required ItemAlpha itemAlpha;

    /// <summary>One face for each <see cref="EmojiType"/>.</summary>
    public required Node[] icons;

    public Sound?[] audioClip = [];

    private Tween? stopping, hiding;

    public enum EmojiType { Angry, Lovely, Dizz, Sneeze, Scare, Funny }

    protected override void OnCreated()
    {
        base.OnCreated();
        itemAlpha.SetAlpha(0);
        Node.Active = false;
    }

    public void PlayEmoji(EmojiType emojiType, float time)
    {
        // Faces are matched by position, so icons must follow the order of EmojiType.
        for (var i = 0; i < icons.Length; i++)
            icons[i].Active = i == (int)emojiType;
        if (audioClip.ElementAtOrDefault((int)emojiType) is { } sound)
            SoundControl.Ins?.PlayFX(sound, false);
        Node.Active = true;
        itemAlpha.DoAlpha(1, FadeTime, 0);
        // Timers left from an earlier call would cut the new bubble short.
        stopping?.Kill();
        hiding?.Kill();
        // The time includes the fade-in: with 2 s, fading out starts at 2 and the node goes off at
        // 2.5.
        stopping = Tween.After(this, time, StopEmoji, realTime: false);
    }

    public void StopEmoji()
    {
        itemAlpha.DoAlpha(0, FadeTime, 0);
        hiding = Tween.After(this, FadeTime, () => Node.Active = false, realTime: false);
    }
}
