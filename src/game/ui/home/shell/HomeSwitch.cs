namespace Quorrel.Home;

/// <summary>Shows one of the two homes, and remembers which, so that a level returns to the home it was started from.</summary>
public sealed class HomeSwitch : SceneSingleton<HomeSwitch>
{
    /// <summary>Keeps running while it is hidden.</summary>
    public required UiCanvas MainHome { get; init; }

    /// <summary>Active only while it is shown. Whatever the classic home has goes under it.</summary>
    public required Node ClassicHome { get; init; }

    public static bool IsClassicHomeShown
    {
        get => World.Get<Choice>().IsClassic;
        set
        {
            World.Get<Choice>().IsClassic = value;
            Instance.OrNull()?.Apply();
        }
    }

    public static void OpenClassicHome() => Open(isClassic: true);

    public static void OpenMainHome() => Open(isClassic: false);

    protected override void OnFirstFrame() => Apply();

    private static void Open(bool isClassic)
    {
        if (TransitionManager.IsRunning)
            return;
        AudioManager.PlaySFX(CommonSound.Click);
        TransitionManager.Instance().Transition(() => IsClassicHomeShown = isClassic);
    }

    private void Apply()
    {
        MainHome.Enabled = !IsClassicHomeShown;
        ClassicHome.Active = IsClassicHomeShown;
    }

    private sealed class Choice
    {
        public bool IsClassic { get; set; }
    }
}
