/*
 * Moves the level from step to step and brings the panels back. stepIndex counts from 0, so
 * GoToStep6 leads to index 5. Moves to another place await OnTransition, which raises stepIndex at
 * once; GoToStep4 and GoToStep5 stay beside the PC and raise it themselves.
 */
namespace Orvick.Quorrel.CleanPC;

// The moves between the steps, and the parts' and panels' return.
public sealed partial class LevelCleanPC
{
    public async void GoToStep2()
    {
        IsPaintStep = true;
        await OnTransition(1500);
        SetHint(1);
        await this.Delay(1.75f);
        _ = wiper.Node.LocalMoveXTo(0, 1.5f).OnComplete(() => wiper.SetLockObj(true));
    }

    public void GoToStep4()
    {
        stepIndex++;
        IsPaintStep = true;
        isTouched = false;
        OnBlockChanged();
        SetHint(2);
        wiper.ChangeToCleanInside(true);
    }

    public void GoToStep5()
    {
        stepIndex++;
        isTouched = false;
    }

    public async void GoToStep6()
    {
        IsPaintStep = false;
        await OnTransition(1500);
        SetHint(3);
        await this.Delay(2.5f);
    }

    public async void GoToStep7()
    {
        IsPaintStep = true;
        await OnTransition(1500);
        SetHint(5);
        await this.Delay(2.5f);
    }

    public void CheckStep6()
    {
        if (isCleanDone && IsSortDone && !isShowCase)
        {
            isShowCase = true;
            SetHint(4);
            ShowVoCase();
            return;
        }
        // The counter list doubles as a latch: this check runs on drops and on every frame of the
        // step, and emptying the list keeps GoToStep7 from starting twice.
        if (IsSortDone && boxVoCase.All(box => box.IsFull) && isCleanDone && cleanCountersComponents.Count > 0)
        {
            cleanCountersComponents.Clear();
            ShowEmoji(true, Vec3.Zero);
            GoToStep7();
        }
    }

    /// <summary>The side panels come back from beside the PC, and the rag goes home.</summary>
    public void ShowVoCase()
    {
        foreach (var panel in voCaseNgoai)
            panel.Node.Find<PanelAway>()?.Destroy();
        // A panel that was picked up has no parent, so its local x is world x: with the camera at
        // 8, the two stop at 12 and 4.
        voCaseNgoai[0].Node.LocalMoveXTo(_cam.Node.X + 4, 1.5f);
        voCaseNgoai[1].Node.LocalMoveXTo(_cam.Node.X - 4, 1.5f);
        wiper.ResetPos(true);
    }

    public void Step6CallWiper()
    {
        hutBui.Node.LocalMoveXTo(1, 1.5f).OnComplete(() => hutBui.SetLockObj(true));
        wiper.Node.LocalMoveXTo(0, 1.5f).OnComplete(() => wiper.SetLockObj(true));
        // The switch can work from here on, but its node stays hidden until StepCleanScreen
        // activates it.
        turnOn.Enabled = true;
    }

    public void XitManHinh(bool isOn)
    {
        Step6CallWiper();
        IsXitManHinhXong = true;
    }

    public async void OnWin()
    {
        await this.Delay(1.5f);
        EndGame();
    }
}
