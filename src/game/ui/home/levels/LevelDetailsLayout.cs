/*
 * Builds the node tree of the level popup and hands its parts to a UILevelDetailsQuorrel
 * component. Template wraps a function that lays out the popup, the picture card, the two locked
 * sections and the play button, and adds the component last, once every part it refers to exists.
 * Texts given here as empty strings are bound by that component each time it opens, and it also
 * decides which of the bottom sections is on.
 */
namespace Quorrel.Home;

public static class LevelDetailsLayout
{
    public static UILevelDetailsQuorrel Template() => Node.Template("Level details", root =>
    {
        var popup = root.AddAdPopup("", height: 1240, Hue.Orange);
        var panel = popup.Panel;
        var special = panel.AddRect("Special", Place.Fill());
        var specialTitle = special.AddRibbon("", Place.Top(0, -16, 680), Hue.Violet);

        var card = panel.AddLevelCard("Picture", "", null, Place.Top(0, -480, 420, 644));
        card.Enabled = false;
        // The stars move from the card into the special header, so switching that header off for
        // an ordinary level hides them too.
        card.Stars.Node.SetParent(special);
        special.Node.SiblingIndex = int.MaxValue;
        popup.Close.Node.SiblingIndex = int.MaxValue;
        card.Thumbnail.KeepsAspect = true;
        // The number label sits inside the tag, so the label's parent gives the image that the
        // component later tints as its cover.
        var tag = card.Number.Node.Parent!.Get<UiImage>();
        tag.Sprite = Frames.Oblong(Hue.Cream);

        // This section, the special one below and the play button share the bottom of the panel;
        // the component leaves exactly one of them active.
        var casual = panel.AddRect("Locked", Place.BottomStrip(420));
        casual.AddSmall("LevelLocked", Place.Top(0, 94, 360));
        var video = casual.AddVideoButton("Watch video", "", Place.Bottom(0, 150, 600, 150));
        var byStars = panel.AddRect("Locked special", Place.BottomStrip(420));
        var requirement = byStars.AddInset(Place.Bottom(0, 170, 640, 160));
        requirement.AddIcon(Icons.Star, Place.Right(-100, 0, 120, 120));
        var play = panel.AddTextButton("Play", "", Place.Bottom(0, 210, 520, 160), icon: Icons.Play);

        return root.Add(new UILevelDetailsQuorrel
        {
            _animOpenClose = UIAnimOpenClose.AddTo(popup),
            _btnsClose = [popup.Close, popup.Dim.Node.Add(new Button { PressedScale = 1, PressedTint = Color.White })],
            trPanel = panel.Rect,
            _txtTitleCasual = popup.Title,
            _specialHeader = special,
            _txtTitleSpecial = specialTitle,
            _stars = [.. card.Stars.Stars],
            _txtLevel = card.Number,
            _imgThumb = card.Thumbnail,
            _colorThumbLocked = "#CFC4BA",
            _colorThumbUnlocked = Color.White,
            _imgCover = tag,
            _colorCoverCasual = Palette.Orange,
            _colorCoverSpecial = Palette.Violet,
            _imgLock = card.Thumbnail.AddIcon(Icons.Lock, Place.Center(0, 0, 170, 170)),
            _btnPlay = play,
            _txtPlay = play.Caption,
            _sectionLockedCasual = casual,
            _txtUnlockByCasual = casual.AddBody("", Place.Top(0, -100)),
            _btnWatchAds = video,
            _txtWatchAds = video.Caption,
            _sectionLockedSpecial = byStars,
            _txtUnlockBySpecial = byStars.AddBody("", Place.Top(0, -100, 760, 90)),
            _txtRequireCollectStar = requirement.AddHeading("", Place.Fill(40, 170, 20, 20)),
        });
    });
}
