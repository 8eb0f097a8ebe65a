/*
 * Opens the popup, then runs one routine that loads packs if the mode needs them, draws a level,
 * rolls its pictures and starts it once the popup has closed. SetUpRoll fills listIcons in rolling
 * order, and PlayRollAnim relies on the pick being last. Closing early stops the routine, so the
 * drawn level does not start.
 */
using Alvenor;
using Vantosh.GameEvents;

namespace Quorrel.Game;

/// <summary>Rolls pictures past a window, and starts the level that stops in it. It draws from the room's current mode.</summary>
public sealed class PopUpRandomLevel() : ScalingPopup(0.4f)
{
    public required Button btnClose;
    public required Node wheelObject;
    public required Node lvContainer;
    public required Label txtLevel;
    public required ObjectLevelRandom assLvIcon;
    public Sound? rollSfx;

    /// <summary>Seconds for each picture.</summary>
    public float rollDuration = 1;

    private readonly List<ObjectLevelRandom> listIcons = [];

    public void ShowPopUp()
    {
        btnClose.Interactable = true;
        txtLevel.Bind("WheelRolling");
        // The mode is read when the panel has finished opening, not when ShowPopUp is called.
        Open(onOpened: () => StartRoutine(RandomLevel(UIFormHome.currentMode)));
    }

    public void HidePopUp()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        StopAllRoutines();
        wheelObject.KillTweens();
        wheelObject.LocalAngle = 0;
        listIcons.ForEach(icon => icon.Node.Active = false);
        Close(0.3f);
    }

    public override void OnCloseButtonClicked() => HidePopUp();

    private IEnumerator RandomLevel(GameMode mode)
    {
        // A dated draw looks only at loaded packs, so each event is loaded, one after another,
        // before drawing.
        var events = GameEventManager.Instance;
        foreach (var gameEvent in mode == GameMode.SpecialLevel ? events.GameEventSOs : [])
            yield return events.LoadLevelPackAndUpdateGameEventSaveDataAsync(gameEvent);

        var draw = World.Get<LevelDraws>().Draw(mode);
        SetUpRoll(draw);
        yield return PlayRollAnim();
        txtLevel.Text = draw.Caption;
        AudioManager.PlaySFX(Sounds.Ding);
        yield return Wait.Seconds(1);
        Close(0.4f, draw.Start);
    }

    private void SetUpRoll(LevelDraw draw)
    {
        listIcons.Clear();
        foreach (var picture in draw.Pictures)
        {
            var icon = AlvenorObjectPool.Instance.GetGameObject(assLvIcon)!;
            icon.Node.SetParent(lvContainer, keepWorldPose: false);
            icon.Init();
            icon.SetIcon(picture);
            // A pooled picture can still carry the number of an earlier roll.
            icon.txtNumber.Text = "";
            listIcons.Add(icon);
        }
        listIcons[^1].txtNumber.Text = draw.Number;
    }

    private IEnumerator PlayRollAnim()
    {
        // One full turn for each picture: 8 pictures at 0.35 seconds turn 8 times in 2.8 seconds.
        wheelObject.RotateBy(-360 * listIcons.Count, rollDuration * listIcons.Count).Linear();
        foreach (var icon in listIcons)
        {
            var isLast = icon == listIcons[^1];
            // Once the last picture starts, the close button is off and the level is settled.
            btnClose.Interactable = !isLast;
            // Pictures start at 540. A passing one runs to -540, while the last stops at 0,
            // covering half the way in the same time.
            icon.Rect.AnchoredMoveYTo(isLast ? 0 : -540, rollDuration).Linear();
            AudioManager.PlaySFX(rollSfx);
            yield return Wait.Seconds(rollDuration);
        }
    }
}
