namespace Fennick.LevelMakeUp;

/// <summary>Several areas and several pictures for before, which all take the first one's colour.</summary>
public class MultipleHairDoneZone : CombingZone
{
    public required List<SpriteRenderer> uncombedHair;
    public required List<Rect> affectZone;

    /// <summary>Fades from the combed look to the uncombed one instead.</summary>
    public bool reverseDry;

    public override bool IsCombing => affectZone.Exists(zone => zone.Contains(comb.Node.XY));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var picture in uncombedHair)
        {
            Reveal(picture);
            picture.Color = uncombedHair[0].Color;
        }
    }

    protected override void Show(float progress)
    {
        combedHair.Alpha = reverseDry ? 1 - progress : progress;
        foreach (var picture in uncombedHair)
            picture.Alpha = 1 - combedHair.Alpha;
    }
}
