using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>What the older win and lose dialogs share: a screenshot over buttons that slide in.</summary>
public abstract class ResultDialog : DialogBase
{
    public required UiImage rawSC;
    public required List<UiRect> btns;

    /// <summary>The x that each of <see cref="btns"/> slides to.</summary>
    public required List<float> postMoveIn;

    protected void ShowScreenshot(object? texture) => rawSC.Sprite = ((Texture)texture!).ToSprite();

    // On real time, since a loss may have stopped the clock.
    protected void SlideButtonsIn()
    {
        foreach (var (button, x) in btns.Zip(postMoveIn))
            button.AnchoredMoveXTo(x, 0.15f).RealTime();
    }

    /// <summary>Clicks, lets an ad have its turn, closes the dialog and goes on.</summary>
    protected void Leave(AdsPos placement, Action then)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        AdsManager.ShowInterAsync(placement, () =>
        {
            Close();
            then();
        });
    }

    protected static void GoHome()
    {
        Log.Info("Return Home");
        PlayModes.GoHome();
    }
}
