/*
 * Shows either the normal section, with a heart count and the wait for the next heart, or the
 * unlimited section with its time left. `TriggerUpdateLoop` is the centre: it picks the section,
 * stops the old routine and starts the one that fits, and it is called again on enabling, on heart
 * events and when a countdown runs out. `_corUpdate` holds the single running routine. The format
 * methods return both the text and how long it stays right, which lets `Loop` sleep in between.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The player's hearts, with those a level host holds, and the time to the next heart or to the end of unlimited
/// hearts. It writes the time again just when the shown figure changes.
/// </summary>
public sealed class UIHeartCounter : Component
{
    public const string KeyLocalizeMax = "MaxCap";

    public required Label _txtTimeCounter;
    public required Label _txtHeartCount;
    public required Node _sectionNormal;
    public required Node _sectionUnlimitedHeart;
    public required Label _txtUnlimitedTime;
    public Button? _btnMore;
    public Node? _imgMore;
    public bool _isUseSourceSaveData = true;

    private readonly List<IHeartSource> _otherHeartSources = [];
    private Routine? _corUpdate;

    public Callbacks onClickMore { get; } = [];

    private static EconomySystemManager? Economy => EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;

    public void AddHeartSource(IHeartSource heartSource)
    {
        // A source counts once however often it is added; a second entry would double its hearts
        // in the total.
        if (_otherHeartSources.Contains(heartSource))
            return;
        _otherHeartSources.Add(heartSource);
        heartSource.onHeartStatusChanged.Remove(OnHeartStatusChanged);
        heartSource.onHeartStatusChanged.Add(OnHeartStatusChanged);
        TriggerUpdateLoop();
    }

    /// <summary>
    /// Stored hearts and those of the sources add up: 3 stored and 2 from a level make 5. With
    /// `_isUseSourceSaveData` off, only the sources count.
    /// </summary>
    public int CalculateTotalHeartAmount() =>
        (_isUseSourceSaveData && CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.Heart) : 0)
        + _otherHeartSources.Sum(source => source.GetHeartAmount());

    /// <summary>
    /// The plus shows only while a heart could be added: below the maximum and not during unlimited
    /// hearts.
    /// </summary>
    public void UpdateButton() =>
        _imgMore?.Active = Economy is { } economy && !economy.IsInUnlimitedHeart() && CalculateTotalHeartAmount() < economy.HeartConfig.max;

    public void TriggerUpdateLoop()
    {
        // Nothing starts on an inactive node; `OnEnabled` calls this again when it is shown.
        if (!Node.IsActiveInScene || Economy is not { } economy)
            return;
        _corUpdate?.Stop();
        _corUpdate = null;
        var isUnlimited = economy.IsInUnlimitedHeart();
        _sectionNormal.Active = !isUnlimited;
        _sectionUnlimitedHeart.Active = isUnlimited;
        if (isUnlimited)
        {
            _corUpdate = StartRoutine(UpdateUnlimited(economy));
            return;
        }
        var total = CalculateTotalHeartAmount();
        _txtHeartCount.Text = $"{total}";
        // At the maximum there is nothing to count down, so no routine runs until an event or
        // enabling triggers one.
        if (total >= economy.HeartConfig.max)
            _txtTimeCounter.BindIn(CookingGameConstants.LocalizeTableName, KeyLocalizeMax);
        else
            _corUpdate = StartRoutine(UpdateCooldown(economy));
    }

    /// <summary>A time to the next heart, and the seconds until that text changes.</summary>
    public static (Countdown Text, float Wait) FormatCooldown(TimeSpan time)
    {
        // The wait is what is left of the smallest unit shown. For 1 day 5.5 hours the text holds
        // 1 and 5, and the wait is 0.5 * 3600 = 1800 s.
        if (time.TotalDays >= 1)
            return (new("HeartNextDays", (int)time.TotalDays, time.Hours), Fraction(time.TotalHours) * 3600);
        if (time.TotalHours >= 1)
            return (new("HeartNextHours", (int)time.TotalHours, time.Minutes), Fraction(time.TotalMinutes) * 60);
        // 95.4 s gives 1 and 35 with a wait of 0.4 s. The last fraction of a second shows 0 and 0
        // but still waits its time out.
        if (time.TotalSeconds > 0)
            return (new("HeartNextClock", (int)time.TotalMinutes, time.Seconds), Fraction(time.TotalSeconds));
        // A negative wait tells `Loop` that the countdown is over.
        return (new("HeartNextClock", 0, 0), -1);
    }

    /// <summary>The time left of unlimited hearts, and the seconds until that text changes.</summary>
    public static (Countdown Text, float Wait) FormatUnlimited(TimeSpan time)
    {
        if (time.TotalDays >= 1)
            return (new("HeartsLeftDays", (int)time.TotalDays, time.Hours), Fraction(time.TotalHours) * 3600);
        if (time.TotalHours >= 1)
            return (new("TimeLeftHours", (int)time.TotalHours, time.Minutes), Fraction(time.TotalMinutes) * 60);
        if (time.TotalMinutes >= 1)
            return (new("TimeLeftMinutes", (int)time.TotalMinutes, time.Seconds), Fraction(time.TotalSeconds));
        // Below one second this already counts as over, unlike the cooldown, which runs down to
        // zero.
        if (time.TotalSeconds >= 1)
            return (new("TimeLeftSeconds", (int)time.TotalSeconds), Fraction(time.TotalSeconds));
        return (new("TimeLeftSeconds", 0), -1);
    }

    protected override void OnCreated()
    {
        _btnMore?.Clicked.Bind(onClickMore.Invoke);
        if (Economy is { } economy)
        {
            economy.onUnlimitedHeartActivated.Add(OnHeartStatusChanged);
            economy.onHeartStatusChanged.Add(OnHeartStatusChanged);
        }
    }

    protected override void OnEnabled()
    {
        // Hearts may have come due while no loop ran here, so the status is settled before the
        // button and texts read it.
        Economy?.CheckAndSaveHeartStatus();
        UpdateButton();
        TriggerUpdateLoop();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        _corUpdate = null;
    }

    protected override void OnDestroyed()
    {
        if (Economy is { } economy)
        {
            economy.onUnlimitedHeartActivated.Remove(OnHeartStatusChanged);
            economy.onHeartStatusChanged.Remove(OnHeartStatusChanged);
        }
        // The sources can outlive this counter, so its handler must be taken off each of them.
        foreach (var source in _otherHeartSources)
            source.onHeartStatusChanged.Remove(OnHeartStatusChanged);
    }

    private static float Fraction(double value) => (float)Math.Clamp(value - Math.Floor(value), 0, 1);

    private void OnHeartStatusChanged()
    {
        UpdateButton();
        TriggerUpdateLoop();
    }

    private IEnumerator UpdateCooldown(EconomySystemManager economy) => Loop(economy, () =>
    {
        _txtHeartCount.Text = $"{CalculateTotalHeartAmount()}";
        var (text, wait) = FormatCooldown(economy.GetTimeRemainedToRecoverHeart());
        text.ShowOn(_txtTimeCounter);
        return wait;
    });

    private IEnumerator UpdateUnlimited(EconomySystemManager economy) => Loop(economy, () =>
    {
        var (text, wait) = FormatUnlimited(economy.GetTimeRemainedUnlimitedHeart());
        text.ShowOn(_txtUnlimitedTime);
        return wait;
    });

    /// <summary>Shows the figure until it runs out, then settles the hearts and starts the loop that fits.</summary>
    private IEnumerator Loop(EconomySystemManager economy, Func<float> show)
    {
        while (true)
        {
            var wait = show();
            if (wait < 0)
                break;
            // A time exactly on a unit's edge gives a wait of 0; the floor of 0.05 s keeps the
            // loop from spinning.
            yield return Wait.RealTime(Math.Max(wait, 0.05f));
        }
        economy.CheckAndSaveHeartStatus();
        // The pause puts each restart in a later frame, so countdowns that end at once can't nest.
        yield return Wait.Frame;
        // Cleared first, because `TriggerUpdateLoop` would otherwise stop the very routine that is
        // calling it.
        _corUpdate = null;
        TriggerUpdateLoop();
    }
}
