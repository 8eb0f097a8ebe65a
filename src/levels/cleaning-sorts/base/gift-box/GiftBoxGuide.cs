namespace Alvenor;

/// <summary>
/// The opening hand of a gift box: it takes the first thing at a grip off its middle, measured along the thing as it
/// lies, so that the thing stays in sight beside the finger rather than under it, and carries a picture of it, turned as
/// it lies, to its place; the picture shows only once the hand leaves the grip, so the hand at rest shows the thing alone.
/// </summary>
public sealed class GiftBoxGuide(GiftBoxItem item, Node grip, Vec2 offset)
{
    /// <summary>The picture the hand carries, under the hand's node.</summary>
    public CarriedPicture? Carried { get; set; }

    /// <summary>The stroke, asked afresh before each showing: the thing may have been turned or nudged since.</summary>
    public Node[] Path()
    {
        var turned = offset.Rotated(item.Node.Angle);
        grip.XY = item.Node.XY + turned;
        if (Carried is { } carried)
        {
            carried.Carry(item.Node, grip);
            ((Component)carried.Picture).Node.LocalAngle = item.Node.Angle;
        }
        return [grip, item.placeholders[0]];
    }
}
