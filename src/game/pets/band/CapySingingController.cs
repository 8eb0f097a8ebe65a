/*
 * Runs one singer from its State and the instrument it holds. ChangeState brings the buttons, the
 * mute and the skin in line with a new state, SetCurrentMusicItems takes or returns the
 * instrument, and PlayMusic starts a part when the stage calls a turn. The instrument must be set
 * before the state leaves None, since the skin is read from it. Presses arrive in OnClickButton,
 * which raises the stage's events around its own change of state.
 */
using Alvenor;

namespace Quorrel.Game;

/// <summary>One capybara of the studio. Given an instrument it dresses for it, and plays from the band's next turn on.</summary>
public sealed class CapySingingController : JuppBehaviour
{
    public const string SKIN_NORMAL = Capybara.BareSkin;
    public const string ANIM_NORMAL = CapybaraClips.Idle;

    public required Skeleton skeAnim;
    public required SoundSource audioSource;

    /// <summary>Where an instrument may be dropped.</summary>
    public required Collider2D coll;

    public required Node objBtnParent;
    public required List<CapyButtonMusicController> buttonControls;

    private CapySingingMusicalinstrument? curMusicItems;
    /// <summary>
    /// Lets the move run on across turns, as starting it anew each turn would make it jump. Going
    /// idle clears it.
    /// </summary>
    private bool isPlayAnimSinging;

    public required CapyNumber CapyNumber { get; init; }

    /// <summary>Raised while the button still shows its old status.</summary>
    public Callbacks<CapySingingController, CapyButtonMusicController> OnClickPlayOnly { get; } = [];

    /// <summary>Raised before it leaves the band.</summary>
    public Callbacks<CapySingingController, CapyButtonMusicController> OnCheckPrevClose { get; } = [];

    /// <summary>Raised once it is idle, and before it gives its instrument back.</summary>
    public Callbacks<CapySingingController, CapyButtonMusicController> OnClickClose { get; } = [];

    public CapySingingState State { get; private set; }
    public MusicalItemName MusicItemPlaying => curMusicItems?.MusicalItemName ?? MusicalItemName.None;

    public IReadOnlyList<VersionConfig> GetVersionConfigs() => curMusicItems?.GetVersionConfigs() ?? [];

    /// <summary>
    /// Matches a list of exactly one entry, so an instrument with both versions fails here and in
    /// IsOnlyVersion2.
    /// </summary>
    public bool IsOnlyVersion1() => GetVersionConfigs() is [{ versionMusic: VersionMusic.Version1 }];

    public bool IsOnlyVersion2() => GetVersionConfigs() is [{ versionMusic: VersionMusic.Version2 }];

    /// <summary>
    /// Only an idle capybara accepts one, and the instrument's own position counts, not the
    /// pointer's.
    /// </summary>
    public bool CanUseMusicItems(Node item) => State == CapySingingState.None && coll.Bounds.Rect.Contains(item.XY);

    public void ChangeState(CapySingingState state)
    {
        State = state;
        objBtnParent.Active = state != CapySingingState.None;
        // Muting only sets a flag on the source. PlayMusic goes on starting the clip each turn, so
        // the part is in step when the mute is lifted.
        audioSource.Mute = state == CapySingingState.Mute;
        SetButton(ButtonMusicType.Mute, audioSource.Mute);
        SetButton(ButtonMusicType.PlayOnly, state == CapySingingState.OnlySinging);
        if (state == CapySingingState.None)
            OnNoneState();
        else
            Wear(curMusicItems?.SkinSinging ?? SKIN_NORMAL);
    }

    /// <summary>Takes an instrument or, given none, hands its own back.</summary>
    public void SetCurrentMusicItems(CapySingingMusicalinstrument? instrument)
    {
        // The old instrument is freed first, which makes it available on the shelf again.
        curMusicItems?.ResetUsed();
        curMusicItems = instrument;
        instrument?.OnBeUsed();
    }

    /// <summary>Plays its part of that version from the start, if it has one.</summary>
    public void PlayMusic(VersionMusic version)
    {
        if (GetVersionConfigs().FirstOrDefault(config => config.versionMusic == version) is not { } part)
            return;
        // A part was found, so an instrument is held and curMusicItems cannot be null here.
        if (!isPlayAnimSinging)
            skeAnim.Play(curMusicItems!.AnimSinging, loop: true);
        isPlayAnimSinging = true;
        audioSource.Clip = part.clip;
        audioSource.Play();
    }

    protected override void OnFirstFrame() => buttonControls.ForEach(button => button.OnClick.Add(OnClickButton));

    private void OnNoneState()
    {
        audioSource.Stop();
        isPlayAnimSinging = false;
        // ChangeState sets the other two buttons itself. Without this call the close button would
        // keep both of its faces active.
        SetButton(ButtonMusicType.Close, false);
        skeAnim.Play(ANIM_NORMAL, loop: true);
        Wear(SKIN_NORMAL);
    }

    private void Wear(string skin)
    {
        skeAnim.SetSkin(skin);
        skeAnim.Refresh();
    }

    private void SetButton(ButtonMusicType type, bool isOn)
    {
        var button = buttonControls.First(button => button.Type == type);
        if (isOn)
            button.TurnOn();
        else
            button.TurnOff();
    }

    private void OnClickButton(CapyButtonMusicController button)
    {
        // Read before anything else, because ChangeState sets the button anew.
        var wasOn = button.Status == ButtonStatus.On;
        switch (button.Type)
        {
            case ButtonMusicType.Mute:
                ChangeState(wasOn ? CapySingingState.UnMute : CapySingingState.Mute);
                break;
            case ButtonMusicType.PlayOnly:
                // The stage has to hear of it before the state changes, as it tells the start of a
                // solo from its end by the button's old status.
                OnClickPlayOnly.Invoke(this, button);
                ChangeState(wasOn ? CapySingingState.Singing : CapySingingState.OnlySinging);
                break;
            case ButtonMusicType.Close:
                OnCheckPrevClose.Invoke(this, button);
                ChangeState(CapySingingState.None);
                // The instrument is still held at this point, so the stage can read which clips to
                // take out of the saved band. Only afterwards does it go back to the shelf.
                OnClickClose.Invoke(this, button);
                SetCurrentMusicItems(null);
                break;
        }
    }
}
