namespace Quorrel.Home;

/// <summary>A tab's own copies of a skin's templates. Each is null until a skin supplies it.</summary>
public sealed class SkinnedParts
{
    public UIHomeTopBarAbstract? TopBar { get; private set; }
    public UIHomeBackgroundAbstract? Background { get; private set; }
    public UIHomeBackgroundAbstract? Foreground { get; private set; }
    public UIHomeSettingQuorrel? Setting { get; private set; }
    public UILevelDetailsQuorrel? LevelDetails { get; private set; }

    /// <summary>Replaces the parts that the skin has templates for, and has the top bar open the settings.</summary>
    /// <param name="prepareTopBar">Runs on a new top bar before it is set up.</param>
    public void Build(
        SkinUIProfileSO skin, UIHomeQuorrel.SkinReferences places, Action<UIHomeTopBarAbstract>? prepareTopBar = null)
    {
        TopBar = Replace(TopBar, skin.prefabTopBar, places.topBarContainer, bar =>
        {
            prepareTopBar?.Invoke(bar);
            bar.SetUp();
            bar.onClickSetting.Add(OnClickSetting);
        });
        Background = Replace(Background, skin.prefabBackground, places.backgroundContainer, ground => ground.SetUp());
        Foreground = Replace(Foreground, skin.prefabForeground, places.foregroundContainer, ground => ground.SetUp());
        Setting = Replace(Setting, skin.prefabSetting, places.settingContainer, popup => popup.HideImmediate());
        var details = (skin as SkinUIProfileWithListLevelSO)?.prefabLevelDetails;
        LevelDetails = Replace(LevelDetails, details, places.popupContainer, popup => popup.HideImmediate());
    }

    public void ShowImmediate()
    {
        TopBar?.ShowImmediate();
        Background?.ShowImmediate();
        Foreground?.ShowImmediate();
    }

    /// <summary>The tab counts as hidden when its background is.</summary>
    public void Hide(Action onHidden)
    {
        TopBar?.Hide();
        Foreground?.Hide();
        if (Background is null)
            onHidden();
        else
            Background.Hide(onHidden);
    }

    public void HideImmediate()
    {
        TopBar?.HideImmediate();
        Background?.HideImmediate();
        Foreground?.HideImmediate();
    }

    private static T? Replace<T>(T? old, T? template, UiRect container, Action<T> setUp) where T : Component
    {
        if (template is null)
            return old;
        old?.Node.Destroy();
        var part = template.Copy(container);
        setUp(part);
        return part;
    }

    private void OnClickSetting()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Haptics.Play(HapticPattern.LightImpact);
        Setting?.Show();
    }
}
