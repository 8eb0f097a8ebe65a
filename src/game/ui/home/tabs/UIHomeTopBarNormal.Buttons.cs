/*
 * Handles the top bar's buttons, their notice dots and the event countdown. Activate, in the other
 * half of the class, starts CountDownEvent and calls CheckNotices, which runs again once the bar
 * is fully shown. Click handlers hide their dot and pass the request to the home. The event and
 * survey clicks are also remembered in fields, so later checks leave those dots off for as long as
 * this bar exists.
 */
using Quorrel.PetGame;
using Quorrel.UI;

namespace Quorrel.Home;

public sealed partial class UIHomeTopBarNormal
{
    public required Button _btnEvent;
    public required Node _notiEvent;
    public required Node _eventTimeCounter;
    public required Label _txtEventTimeCounter;
    public Button? _btnRuvurizo;
    public Node? _notiRuvurizo;
    public required Node _sectionSurvey;
    public required Button _btnSurvey;
    public required Node _notiSurvey;
    public required Node _sectionBlindBox;
    public required Button _btnBlindbox;
    public required Node _notiBlindbox;

    private bool _isClickNotiEvent;
    private bool _isClickNotiSurvey;

    private static PetSysManager Pets => PetSysManager.Instance;

    private static bool HasUnvisitedCollection => QuorrelEventManager.Instance.PassedEvents.Any(e =>
        QuorrelDataManager.Instance.CountWinnedLevel() >= e.LevelRequiredToUnlock
        && !QuorrelEventDataManager.Instance.IsEventEntered(e.Id));

    /// <summary>
    /// Levels are counted from 0, hence the + 1: with an unlock level of 20, winning index 19 is
    /// enough.
    /// </summary>
    private static bool HasPetNews =>
        Pets.AllEquippables.Any(item => Prefs.Has(item.GetKeyItemNoti()))
        || PetGameManager.Instance.DataManager.IsNeedShowAnimUnlockAny()
        || (LevelManager.Instance.MaxLevelIndexWinned + 1 >= PetGameManager.Instance.LevelUnlockMusicBand
            && !UIHomeTabMusicControl.IsSetUpPetBand);

    /// <summary>The countdown, and the seconds until it is worth writing again.</summary>
    public static (Countdown Text, float RefreshIn) FormatTimeLeft(TimeSpan left) => (Countdown.Largest(left), left switch
    {
        { Days: >= 1 } => 1800,
        { Hours: >= 1 } => 30,
        _ => 1,
    });

    /// <summary>
    /// The event is read once, and with an event the loop has no end of its own: StopAllRoutines
    /// ends it, and the next Activate starts it afresh. The button depends on the default event but
    /// the countdown on the main active one, so the button can stand without a countdown.
    /// </summary>
    private IEnumerator CountDownEvent()
    {
        var main = QuorrelEventManager.Instance.MainActiveEvent;
        _btnEvent.Node.Active = UIHomeQuorrel.DefaultEvent is not null;
        _eventTimeCounter.Active = main is not null;
        while (main is not null)
        {
            var (text, refreshIn) = FormatTimeLeft(main.GetTimeLeft());
            text.ShowOn(_txtEventTimeCounter);
            // With three hours left the text is rewritten every 30 seconds, and in the last hour
            // every second.
            yield return Wait.Seconds(refreshIn);
        }
    }

    private void CheckNotices()
    {
        var hasPetRoom = Pets.IsPetRoomUnlocked();
        _notiEvent.Active = !_isClickNotiEvent && HasUnvisitedCollection;
        _notiRuvurizo?.Active = hasPetRoom && HasPetNews;
        _sectionSurvey.Active = UISurveyForm.CheckIsCanShowSurvey();
        _notiSurvey.Active = !_isClickNotiSurvey && !UISurveyForm.IsSubmittedSurvey;
        _sectionBlindBox.Active = hasPetRoom;
        _notiBlindbox.Active = PopupBlindBoxHome.IsHaveNotiBlindbox();
    }

    private void OpenEventTab()
    {
        (_isClickNotiEvent, _notiEvent.Active) = (true, false);
        Shell.OpenEventTab().RunWithLogException();
    }

    private void OpenSurvey()
    {
        (_isClickNotiSurvey, _notiSurvey.Active) = (true, false);
        Shell.OpenSurvey().RunWithLogException();
    }

    private void OnItemAmountChanged(string id, int oldAmount, int newAmount)
    {
        // Only a gain of boxes rechecks the dot, so spending one does not bring back a dot that a
        // click has hidden.
        if (newAmount > oldAmount && (id == Currencies.BlindBox.Id || id == Currencies.EventBox.Id))
            _notiBlindbox.Active = PopupBlindBoxHome.IsHaveNotiBlindbox();
    }

    private void OpenBlindBox()
    {
        _notiBlindbox.Active = false;
        Shell.OpenBlindboxNormal().RunWithLogException();
    }

    private void OpenRuvurizoTab()
    {
        // The dot stays if the home did not open the tab.
        if (Shell.OpenTabPet())
            _notiRuvurizo?.Active = false;
    }
}
