using System.Collections;

namespace Alvenor;

/// <summary>
/// The screen on which the player chooses between taps and voice before the run. Voice first asks for the microphone;
/// a choice of taps meanwhile drops that question, so that a later yes cannot switch a running game to voice.
/// </summary>
public sealed class UILevelVoiceJump : Component
{
    public const string NoMicrophone = "No microphone: tap to jump";
    public const string SilentMicrophone = "The microphone is silent: tap to jump";

    private const float LeaveTime = 1;

    /// <summary>Tap first, leaving to the left; voice second, to the right.</summary>
    public required UIButtonSelectControlType[] btnSelect;
    public required UiRect title;
    public required Node canvas;
    public required PetGameVoiceJump level;

    /// <summary>The question put to the player while voice waits for the microphone.</summary>
    public required Node consent;

    private Routine? pendingVoice;
    private bool isLaunched;

    public bool IsWaitingForPermission => pendingVoice is { IsDone: false };

    protected override void OnFirstFrame()
    {
        foreach (var button in btnSelect)
            button.OnSelectControlType.Add(OnSelectControlType);
    }

    protected override void OnFrame() => consent.Active = IsWaitingForPermission && Microphone.IsAskingPermission;

    public void OnSelectControlType(TypeControl type)
    {
        if (type == TypeControl.Tap)
        {
            DropPendingVoice();
            Launch(TypeControl.Tap);
        }
        else if (!IsWaitingForPermission)
        {
            pendingVoice = StartRoutine(AskForMicrophone());
        }
    }

    private IEnumerator AskForMicrophone()
    {
        if (Microphone.Devices.Length == 0)
        {
            Launch(TypeControl.Tap);
            level.FallBackToTap(NoMicrophone);
            yield break;
        }
        if (!Microphone.HasPermission)
        {
            Microphone.RequestPermission();
            while (!Microphone.HasPermission)
            {
                // A "not now" leaves the choice waiting, as it would for the system's own question; asking again is a new press.
                if (!Microphone.IsAskingPermission)
                    yield break;
                yield return null;
            }
        }
        Launch(TypeControl.Voice);
    }

    private void DropPendingVoice()
    {
        pendingVoice?.Stop();
        pendingVoice = null;
        Microphone.WithdrawRequest();
    }

    private void Launch(TypeControl type)
    {
        if (isLaunched)
            return;
        isLaunched = true;
        foreach (var button in btnSelect)
            button.SetBlock();
        btnSelect[0].btnSlelect.Rect.AnchoredMoveXTo(-1200, LeaveTime).Ease(Ease.InOutBack);
        btnSelect[1].btnSlelect.Rect.AnchoredMoveXTo(1200, LeaveTime).Ease(Ease.InOutBack);
        title.AnchoredMoveYTo(1200, LeaveTime).Ease(Ease.InOutBack);
        this.WaitToDo(() =>
        {
            canvas.Active = false;
            level.StartLevel(type);
        }, LeaveTime);
    }
}
