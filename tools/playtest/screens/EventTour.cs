/*
 * Walks the event screens, from locked to entered, then the chest, each event's own page and
 * banner, the survey and a story chapter with its letter. The first half plays as a newcomer by
 * clicks alone. The second reopens home with a callback that calls WinFirstLevels for every event,
 * so that the later pictures show progress. Hand acts on what is on screen, and Shot runs the game
 * before each picture, so the order of the steps matters.
 */
using Quorrel.Home;

namespace Quorrel.Playtest;

public sealed class EventTour : ScreenTour
{
    protected override void Walk()
    {
        GameSession.UseEventsOf(14);
        Game.OpenHome();
        Hand.Click("Events");
        Hand.Click("Unlock");
        Shot("event-locked", after: 6);
        Hand.Click("Unlock");
        Shot("event-unlocked", after: 6);
        Hand.Click("Enter");
        Shot("event-new", after: 3.5f);
        Hand.Click("Level 3");
        Shot("event-level-details");

        var events = QuorrelEventManager.Instance.AllEventSOs;
        // The callback sets both the tab to open on and the saved wins, so that the chest click
        // below finds them in place. With integer division the wins per event fall 12, 11, 9, 8
        // and so on.
        Game.OpenHome(() =>
        {
            GameStaticState.TabTypeShowOnHome = HomeTabType.EVENT;
            foreach (var (index, eventSO) in events.Index())
                WinFirstLevels(eventSO, 12 - index * 3 / 2);
        });
        Hand.Click("Chest 2");
        Shot("event-chest");
        Hand.Click("Collect");
        foreach (var eventSO in events)
        {
            Hand.Click(eventSO.Id);
            Shot($"event-{eventSO.Id}", after: 3);
        }
        foreach (var eventSO in events)
        {
            // Called directly rather than reached by clicks. The task is not awaited here, so it
            // is the running time in Shot that lets the banner appear.
            UIHomeQuorrel.Instance.ShowPopupEventBanner(eventSO, null).RunWithLogException();
            Shot($"event-banner-{eventSO.Id}", after: 2);
            Hand.Click("Close");
        }
        UIHomeQuorrel.Instance.OpenSurvey().RunWithLogException();
        foreach (var answer in new[] { "25-34", "other", "art", "pet" })
            Hand.Click(answer);
        Shot("survey");

        Game.OpenWithLetter("Dear friend,\n\nthe stall is a jumble. Would you lend a paw?", "Love,\nCapy");
        Shot("story-chapter");
        Hand.Click("Begin");
        Game.Run(2.5f);
        // Pressed and moved but not released, so the letter is pictured in the middle of a drag.
        Hand.Press(Scenes.FindNode("Pages")!);
        Hand.MoveTo(Aim.OnScreen(Screen.Size / 2 + Vec2.Right * 130));
        Shot("story-letter");
    }

    /// <summary>
    /// Stars run from MAX_STAR down to 1 and start over, so the cards differ. With a count of zero
    /// or less no win is recorded, yet the event is still marked entered and unlocked.
    /// </summary>
    private static void WinFirstLevels(QuorrelEventSO eventSO, int count)
    {
        var store = QuorrelEventDataManager.Instance;
        for (var level = 0; level < count; level++)
            store.RecordWinLevel(eventSO.Id, $"{level}", GameConsts.MAX_STAR - level % GameConsts.MAX_STAR);
        store.SetEventDataInt(eventSO.Id, QuorrelEventManager.KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, count);
        store.SetEventEntered(eventSO.Id);
        QuorrelEventManager.Instance.UnlockEvent(eventSO);
    }
}
