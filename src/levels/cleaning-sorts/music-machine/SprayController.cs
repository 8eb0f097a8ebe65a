namespace Alvenor;

/// <summary>The spray can: held over the machine it covers it in cleaning foam, and leaves once all of it is foamed.</summary>
public sealed class SprayController : CleaningTool
{
    public required ChangeCounter[] changeCounters;
    public required Node sprayObject;
    public bool isSpraying;

    protected override float Ratio => PaintCounter.RatioOf(changeCounters);

    public override void MouseDown()
    {
        if (IsBlocked)
            return;
        sprayObject.Active = true;
        isSpraying = true;
        Start();
    }

    public override void MouseUp()
    {
        if (IsBlocked)
            return;
        sprayObject.Active = false;
        isSpraying = false;
        Stop();
        if (!IsDoneAction())
            return;
        IsBlocked = true;
        Node.MoveXTo(30, 0.6f);
        emotionManagerr.ShowEmotion(EmotionType.Correct);
    }
}
