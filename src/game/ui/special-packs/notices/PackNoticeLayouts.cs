namespace Vantosh.SpecialLevels.UI;

/// <summary>What the packs add to a level's screens. Each piece decides for itself whether to show.</summary>
public static class PackNoticeLayouts
{
    /// <summary>For the gap in the HUD between the pause button and the stars.</summary>
    public static void AddSequenceProgress(Component hud)
    {
        var root = hud.AddRect("Pack progress", Place.TopLeft(0, 0, 170, 110));
        var slider = root.AddSlider(Frames.Named("bar-back"), Frames.Bar(Hue.Green), null, Place.Bottom(0, 22, 170, 36));
        var track = slider.AddRect("Milestones", Place.Fill(left: 6, right: 16));
        var milestone = track.AddTrim(Frames.Disc, Place.Left(0, 0, 9, 9), Palette.Paper);
        milestone.Node.Active = false;
        root.Node.Add(new UISpecialLevelSequenceProgress
        {
            txtLevel = root.AddNumber("", Place.Top(0, -34, 180), 40),
            sliderProgress = slider,
            milestoneContainer = track,
            milestonePrefab = milestone.Rect,
            anchoredPosOutside = (278, 100),
            anchoredPosInside = (278, -100),
        });
    }

    /// <summary>For the win dialog: a present slides in under the panel, and a bubble tells what it holds.</summary>
    public static void AddUnlockNotice(Component screen)
    {
        var root = screen.AddRect("Pack notice", Place.Bottom(-Screen.Width, 90, 900, 160));
        var bubble = root.AddTrim(Frames.Pill, Place.Center(0, 0, 900, 140)).WithEndsToScale();
        var news = bubble.AddHeading("PackUnlocked", Place.Fill(140, 230, 14, 14));
        // Two lines hardly larger would leave a word or two alone on the second: "よ！".
        bubble.Node.Add(new CaptionKeepsToOneLine { Caption = news });
        root.AddIcon(Icons.Gift, Place.Left(60, 6, 160, 160));
        var go = root.AddTextButton("Go to pack", "PackGo", Place.Right(-110, 0, 220, 130), hue: Hue.Violet);
        // So short a button is mostly its rounded ends: the words keep to its straight middle.
        go.Caption.Rect.Place = Place.Fill(40, 40, 10, 22);
        // The strip first: setting a part's place lays its own parts out afresh.
        root.FacingReading();
        bubble.FacingReading();
        root.Node.Add(new UINotiSpecialLevelUnlocked
        {
            bubble = bubble,
            buttonGoToSpecial = go,
            anchoredPosInside = (0, 90),
            bubbleEndScale = 1,
            durationScaleButton = 0.2f,
        });
    }
}
