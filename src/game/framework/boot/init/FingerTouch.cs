/*
 * Holds the title screen until a tap or an event link, then fades it out and unloads the init
 * scene. MouseDown is the way out for both, and starts Leave. InitScene.BuildWithTap puts an
 * InitManager under it to load the home and prepare for play.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>A tap-to-start splash over the title screen. It prepares nothing itself.</summary>
public sealed class FingerTouch : Component
{
    public required UiImage fingerImage;
    public required Color colorFinger;
    public required ParticleEmitter parImage;

    /// <summary>The finger and its words.</summary>
    public required UiGroup cvGroup;
    public required UiGroup cvGroupScene;

    private bool isTouch;

    /// <summary>Raised when the title screen has faded out.</summary>
    public Callbacks onDoneTouch { get; } = [];

    /// <summary>Only the first call counts.</summary>
    public void MouseDown()
    {
        if (isTouch)
            return;
        // Set before the routine starts and not cleared again, so a second tap cannot run Leave
        // twice.
        isTouch = true;
        cvGroup.FadeTo(0, 0.5f);
        Haptics.Play(HapticPattern.RigidImpact);
        StartRoutine(Leave());
    }

    public void OnOpenEventFromDeepLink(QuorrelEventSO target) => MouseDown();

    protected override void OnFirstFrame()
    {
        fingerImage.ColorTo(colorFinger, 0.5f).Forever(LoopMode.Yoyo);
        parImage.Stop();
        // If a link is already waiting, OnEventLink calls back at once, and the splash leaves
        // without a tap.
        Tween.After(this, 0.1f, () => InitSteps.OnEventLink(OnOpenEventFromDeepLink));
    }

    private IEnumerator Leave()
    {
        parImage.Play();
        yield return Wait.Seconds(0.4f);
        AudioManager.PlaySFX(CommonSound.Click);
        if (InitSteps.IsFirstRun)
            InitSteps.PlayFirstLevel();

        yield return cvGroupScene.FadeTo(0, 0.5f);
        // Guarded, so that a listener that throws does not keep the init scene from being
        // unloaded.
        Guarded.Run(onDoneTouch.Invoke);
        InitSteps.UnloadInitScene();
        InitSteps.PlayMenuMusic();
        AdsManager.HidenBanner();
    }
}
