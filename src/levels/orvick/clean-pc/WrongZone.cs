namespace Orvick.Quorrel.CleanPC;

/// <summary>Where a tap is not what the step wants: the bubble says so where the finger was.</summary>
public sealed class WrongZone : PellinUnit, IPressListener
{
    public required EmojiControl emojiControl;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (LevelCleanPC.Ins.IsBlocked)
            return;
        emojiControl.Node.Position = pointer.WorldPosition.WithZ(emojiControl.Node.Z);
        emojiControl.ShowNegative();
    }
}
