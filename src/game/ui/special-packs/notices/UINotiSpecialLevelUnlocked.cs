/*
 * Asks the pack data, on the first frame of a normal level, whether that level opens a pack, and
 * hides the notice if not. The answer comes through a callback, which shows the notice and runs
 * one sequence: slide in, bubble, button. A press on the button leaves the pack's id for
 * UITabSpecialLevel to open on, then goes home.
 */
using Quorrel.Home;

namespace Vantosh.SpecialLevels.UI;

/// <summary>Flies in from off the screen when the current normal level opens a pack, and offers to go there.</summary>
public sealed class UINotiSpecialLevelUnlocked : UiComponent
{
    public required Button buttonGoToSpecial;
    public required Node bubble;
    public Vec2 anchoredPosInside;
    public float durationFlyIn = 0.25f;
    public float delayFlyIn = 2;
    public float bubbleEndScale = 0.85f;
    public float durationBubbleEndScale = 0.1f;
    public float durationScaleButton;

    private string? _levelIdSpecialUnlocked;

    public void OnClickGoToSpecial()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // Set before going home, since the tab looks for this id when it is built, opens on that
        // pack's page and clears it.
        UITabSpecialLevel.targetLevelPackIdUnlocked = _levelIdSpecialUnlocked;
        HomeSwitch.IsClassicHomeShown = true;
        UIFormHome.currentMode = GameMode.SpecialLevel;
        PlayModes.GoHome();
    }

    protected override void OnFirstFrame()
    {
        // In other modes the current level is an alias, which says nothing about packs.
        if (SpecialLevelPlayManager.IsExistInstance && PlayModes.Current == PlayModes.Normal && PlayModes.Normal.IsPlaying)
            SpecialLevelPlayManager.Instance.SpecialLevelDataManager.GetLevelUnlockSpecial(
                LevelManager.currentLevel + 1, OnPackFound);
        else
            Node.Active = false;
    }

    private void OnPackFound(string? packId)
    {
        // The answer may come after the level's scene has gone.
        if (IsDestroyed)
            return;
        _levelIdSpecialUnlocked = packId;
        Node.Active = packId is not null;
        if (packId is null)
            return;

        buttonGoToSpecial.Node.LocalScale = bubble.LocalScale = Vec3.Zero;
        // No press counts until the sequence ends: with the values set in PackNoticeLayouts, after
        // 2 + 0.25 + 0.1 + 0.2 = 2.55 seconds.
        buttonGoToSpecial.Enabled = false;
        buttonGoToSpecial.Clicked.Add(OnClickGoToSpecial);
        Tween.Sequence(this)
            .Wait(delayFlyIn)
            .Append(Rect.AnchoredMoveTo(anchoredPosInside, durationFlyIn))
            .Append(bubble.ScaleTo(bubbleEndScale, durationBubbleEndScale).Ease(Ease.OutBack))
            .Append(buttonGoToSpecial.Node.ScaleTo(1, durationScaleButton).Ease(Ease.OutBack))
            .OnComplete(() => buttonGoToSpecial.Enabled = true);
    }
}
