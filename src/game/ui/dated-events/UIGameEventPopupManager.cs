namespace Vantosh.GameEvents;

/// <summary>The main dated event's badge in the games room. It also opens the room's special tab on request.</summary>
public sealed class UIGameEventPopupManager : UIFormBase
{
    public required UiImage _imgIconEvent;
    public required Label _txtTimeLeft;
    public required UIFormHome _uiFormHome;

    /// <summary>Real seconds before a link's request is met.</summary>
    public float _delayShowPopup = 1.5f;

    private static GameEventManager Manager => GameEventManager.Instance;

    public void OpenSpecialTab()
    {
        _uiFormHome.Show();
        _uiFormHome.ShowGameMode(GameMode.SpecialLevel);
    }

    public void OpenUIListLevelOfMainEvent() => OpenSpecialTab();

    public void OpenUIPopupListLevel(GameEventSO gameEvent) => OpenSpecialTab();

    public void OnOpenMainMenu()
    {
        if (Manager.TargetEventToShowFromDeepLink is not null)
        {
            Tween.After(this, _delayShowPopup, OpenSpecialTab);
        }
        else if (Manager.IsPlayingEventLevel)
        {
            Manager.OnBackHome();
            OpenSpecialTab();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Manager.MainActiveEvent is not { } main)
            return;
        _imgIconEvent.Sprite = main.iconEvent;
        UpdateTimeLeft(main, isDayMode: main.GetTimeLeft().Days != 0);
        Manager.onOpenEventFromDeepLink.Add(OpenUIPopupListLevel);
        if (Scenes.Find<FingerTouch>() is { } splash)
            splash.onDoneTouch.Add(OnOpenMainMenu);
        else
            OnOpenMainMenu();
    }

    protected override void OnDestroyed() => Manager.OrNull()?.onOpenEventFromDeepLink.Remove(OpenUIPopupListLevel);

    // A tween, since the room is inactive while its settings are open and that would end a routine.
    private void UpdateTimeLeft(GameEventSO gameEvent, bool isDayMode)
    {
        var left = gameEvent.CheckIsEventPassed() ? TimeSpan.Zero : gameEvent.GetTimeLeft();
        (isDayMode ? Countdown.DaysAndHours(left) : Countdown.HoursAndMinutes(left)).ShowOn(_txtTimeLeft);
        Tween.After(this, isDayMode ? 1440 : 60, () => UpdateTimeLeft(gameEvent, isDayMode), realTime: false);
    }
}
