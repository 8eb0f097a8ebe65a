/*
 * Builds the hint card switched off and hands its parts to a PopUpHint, which flies the panel
 * between the outside and inside positions set here.
 */
namespace Quorrel.Game;

internal static class HintLayout
{
    public static PopUpHint Add(Component parent)
    {
        var popup = parent.AddPopup("Hint card", "HintCard", height: 1400, width: 960, hue: Hue.Yellow);
        var picture = popup.Panel.AddInset(Place.Top(0, -690, 860, 1140)).AddIcon(Icons.Hint, Place.Fill(16));
        // Off until PopUpHint has loaded a sprite, so the card can fly in before its picture is
        // there.
        picture.Enabled = false;
        popup.Panel.AddSmall("HintCardSwipe", Place.Bottom(0, 92));
        popup.Root.Node.Active = false;
        return popup.Root.Node.Add(new PopUpHint
        {
            imgHint = picture,
            tweenTransform = popup.Panel.Rect,
            btnClose = popup.Close,
            bgr = popup.Dim,
            positionOutside = (200, 1900),
            rotationOutside = -18,
            positionInside = (0, -40),
        });
    }
}
