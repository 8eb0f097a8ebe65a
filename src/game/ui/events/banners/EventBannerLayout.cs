/*
 * Builds an event's banner from code: a popup with the event's scene in a window, an introduction,
 * the stars and chests, a play button and a switch. Build first creates the parts, then hands them
 * to one of two banner components, chosen by the event's id. Those components do the work at run
 * time, so a part that is not handed over keeps the look given here.
 */
namespace Quorrel.Home;

internal static class EventBannerLayout
{
    /// <summary>The kitchen's chests slide in; the other events' are there from the start.</summary>
    public static void Build(Node root, QuorrelEventSO eventSO)
    {
        root.Rect.Place = Place.Fill();
        var hue = EventTheme.Of(eventSO).Hue;
        var popup = root.Rect.AddPopup("Popup", eventSO.eventNameLocalizeKey, height: 1400, width: 940, hue: hue);
        var panel = popup.Panel;
        var window = panel.AddTrim(Frames.Box, Place.Top(0, -370, 820, 510));
        // At 0.77 the scene of 1080 by 680 measures about 832 by 524, a little more than the
        // window's 820 by 510, so the mask trims its edges.
        window.Node.Add(new UiMask { UsesGraphic = true });
        window.AddEventScene(eventSO, Place.Center(), scale: 0.77f);
        var introduction = panel.AddBody(EventTheme.IntroKey(eventSO), Place.Top(0, -715, 800, 140));

        // The height of 480 is repeated in _sectionProgressAnchorPosShow, where the kitchen's
        // slide ends, so change both together. The slide starts 60 lower, at 420.
        var progress = panel.AddGroup("Progress", Place.Bottom(0, 480, 820, 240));
        progress.AddInset(Place.Fill());
        // The chests reach 70 past the bar's ends, so they span 740 of the group's 820.
        var chests = progress.AddEventChests(eventSO, Place.Center(20, -20, 600));
        var stars = progress.AddIcon(Icons.Star, Place.Left(84, -14, 130, 130)).AddNumber("", Place.Center(0, -6, 110), size: 44);
        progress.FacingReading();

        var play = panel.AddTextButton("Play now", "PlayNow", Place.Bottom(0, 255, 520, 150), icon: Icons.Play);
        var toggle = panel.AddSwitch("Don't show again", Place.Bottom(ReadingOrder.AcrossReading(-220), 110, 150, 80));
        var toggleWords = toggle.AddSmall("DontShowAgain", Place.Right(250, 0, 460, 80), Align.Left).StandingInReadingOrder();
        var animation = UIAnimOpenClose.AddTo(popup);
        // Only the plain banner gets the introduction and the captions, as it binds their keys
        // again on Show.
        root.Add<UIPopupEventBannerBase>(eventSO.Id == EventIds.Cook
            ? new UIPopupEventBannerWithProgress
            {
                _eventSO = eventSO,
                _animOpenClose = animation,
                _btnsClose = [popup.Close],
                _btnPlay = play,
                _toggleDontShowAgain = toggle,
                _txtCountStar = stars,
                _uiEventRewardProgress = chests,
                _sectionProgress = progress,
                _sectionProgressShowDelay = 0.1f,
                _sectionProgressAnchorPosHide = (0, 420),
                _sectionProgressAnchorPosShow = (0, 480),
            }
            : new UIPopupEventBanner
            {
                _eventSO = eventSO,
                _animOpenClose = animation,
                _btnsClose = [popup.Close],
                _btnPlay = play,
                _toggleDontShowAgain = toggle,
                _txtCountStar = stars,
                _uiEventRewardProgress = chests,
                _txtIntroduce = introduction,
                _txtLocalizeIntroduce = EventTheme.IntroKey(eventSO),
                _txtPlayNow = play.Caption,
                _txtToggleDontShowAgain = toggleWords,
            });
    }
}
