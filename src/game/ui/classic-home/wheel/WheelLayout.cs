/*
 * Builds the wheel popup's nodes and hands them to PopUpRandomLevel, which moves them. The framed
 * window is both the mask and the parent of the rolling pictures, and Picture builds the template
 * they are made from.
 */
namespace Quorrel.Game;

public static class WheelLayout
{
    /// <summary>Adds the popup, hidden, to a parent that covers the screen.</summary>
    public static PopUpRandomLevel Add(Component parent)
    {
        var popup = parent.AddPopup("Random level", "WheelTitle", height: 1120, hue: Hue.Orange);
        var wheel = popup.Panel.AddTrim(Art.Get("game-room/wheel"), Place.Center(0, 30));
        var window = popup.Panel.AddCard(Place.Center(0, 24, 390, 510)).AddPictureFrame(Place.Center(0, 6, 348, 464));
        // Hides pictures outside the frame. One waiting at 540 has its near edge at 540 - 228 =
        // 312, beyond the frame's half height of 232.
        window.Node.Add<UiMask>();
        window.Sprite = RoomParts.LockedPicture;
        return popup.Attach(new PopUpRandomLevel
        {
            panel = popup.Panel,
            btnClose = popup.Close,
            wheelObject = wheel,
            lvContainer = window,
            txtLevel = popup.Panel.AddInset(Place.Bottom(0, 120, 700, 110)).AddHeading("", Place.Fill(14)),
            assLvIcon = Node.Template("Rolling picture", Picture),
            rollSfx = Sounds.Tick,
            rollDuration = 0.35f,
        });
    }

    private static ObjectLevelRandom Picture(Node root)
    {
        // Leaves 4 units on each side inside the 348 by 464 frame.
        root.Rect.Place = Place.Center(0, 0, 340, 456);
        var image = root.Rect.AddTrim(Sprite.White, Place.Fill());
        return root.Add(new ObjectLevelRandom { image = image, txtNumber = image.AddNumber("", Place.Bottom(0, 64), size: 72) });
    }
}
