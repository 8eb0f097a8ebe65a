namespace Fennick.LevelMakeUp;

/// <summary>One area, with a picture for before and one for after.</summary>
public class HairdoZone : CombingZone
{
    public required SpriteRenderer uncombedHair;
    public required Rect affectZone;

    /// <summary>Raised with the progress in every frame of work.</summary>
    public Callbacks<float> onRatioChange = [];

    public override bool IsCombing => affectZone.Contains(comb.Node.XY);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Reveal(uncombedHair);
    }

    protected override void Show(float progress) => (uncombedHair.Alpha, combedHair.Alpha) = (1 - progress, progress);
    protected override void OnWorked(float progress) => onRatioChange.Invoke(progress);
}
