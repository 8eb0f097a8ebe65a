namespace Quorrel.Game;

/// <summary>The pieces that the games room's cards and popups share.</summary>
internal static class RoomParts
{
    public static Sprite LockedPicture => Art.Get("game-room/locked");

    /// <summary>Puts a form on a popup, hidden, and has the cross close it.</summary>
    public static T Attach<T>(this Popup popup, T form) where T : UIFormBase
    {
        popup.Root.Node.Active = false;
        popup.Close.Clicked.Bind(form.OnCloseButtonClicked);
        return popup.Root.Node.Add(form);
    }

    /// <summary>A blank picture under a frame that rounds its corners. It stands on a card.</summary>
    public static UiImage AddPictureFrame(this Component card, Place place)
    {
        var window = card.AddRect("Window", place);
        var picture = window.AddTrim(Sprite.White, Place.Fill(4));
        window.AddTrim(Frames.Named("card-frame"), Place.Fill());
        return picture;
    }

    /// <summary>A level's picture on a tilted card, with rays behind it and its name below.</summary>
    public static (UiImage Picture, Label Name) AddShowcase(this Popup popup)
    {
        popup.Panel.AddIcon(Frames.Burst, Place.Top(0, -410, 600, 600)).Node.Add<SlowTurn>();
        var card = popup.Panel.AddCard(Place.Top(0, -410, 400, 526));
        card.Node.LocalAngle = 3;
        return (card.AddPictureFrame(Place.Center(0, 6, 360, 480)), popup.Panel.AddHeading("", Place.Top(0, -750, 480, 90)));
    }

    /// <summary>A showcase over a line of words and a video button.</summary>
    public static (Popup Popup, UiImage Picture, Label Name, Button Watch) AddVideoOffer(
        this Component parent, string name, string titleKey)
    {
        var popup = parent.AddPopup(name, titleKey, height: 1110, width: 820, hue: Hue.Violet);
        var (picture, caption) = popup.AddShowcase();
        popup.Panel.AddSmall("RoomOfferText", Place.Top(0, -830, 700));
        return (popup, picture, caption, popup.Panel.AddVideoButton("Watch", "WatchAds", Place.Bottom(0, 140, 500)));
    }

    /// <summary>Fills a template's root with a card of a picture beside a name and an icon, the picture first in reading order.</summary>
    public static (Button Button, UiImage Picture, Label Name) AddWideCard(this Node root, Sprite icon)
    {
        var card = root.Rect.AddCard(Place.Fill());
        // The picture leaves the name most of the card's width: a long word, which cannot break, sets the size of its row.
        var picture = card.AddPictureFrame(Place.Left(86, 5, 138, 184));
        card.AddIcon(icon, Place.BottomRight(-136, 62, 76, 76));
        var name = card.AddLocalized("", Place.Fill(166, 14, 16, 100), TextStyles.Heading with { Size = 42 });
        name.Node.Add(new RowName { Size = name.FontSize });
        card.FacingReading();
        return (card.AsButton("Card"), picture, name);
    }
}
