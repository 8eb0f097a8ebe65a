/*
 * Shows or hides a booster offer through SetActive, which weighs each request against the
 * booster's state and the tutorial's. IEInit adds OnBoosterUpdate to the controller's list, so an
 * offer on show goes away once its booster runs; that handler only hides, and showing the offer
 * again takes a new SetActive(true). A press swaps the sprite, and the release opens the popup.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>A booster offer standing in the kitchen itself, by the oven or the register; tapped, it opens the offer.</summary>
public sealed class ButtonAdsBooster : PizzaTouchObject
{
    public EPizzaBooster boosterType;
    public required Node focusArrow;
    public required Node icon;
    public required SpriteRenderer spriteRenderer;
    public required Sprite sprNormal;
    public required Sprite sprPress;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spriteRenderer.Sprite = sprNormal;
    }

    protected override IEnumerator IEInit()
    {
        yield return StartRoutine(base.IEInit());
        PizzaController.Instance!.onBoosterUpdate.Add(OnBoosterUpdate);
        SetActive(false);
    }

    public override void ResetToStart()
    {
        // Read before the base reset, so that the same state can be requested again afterwards;
        // SetActive still turns it down if the booster is on by then.
        var offered = isActive;
        base.ResetToStart();
        SetActive(offered);
    }

    /// <summary>
    /// Comparing with true makes a missing tutorial count as locked.
    /// </summary>
    private static bool Unlocked => TutorialController.Instance?.ActiveBooster() == true;

    private bool BoosterOn => PizzaController.Instance?.IsBoosterActive(boosterType) == true;

    /// <summary>Offered only when asked, its booster is off, and boosters are open to the player.</summary>
    public override void SetActive(bool active)
    {
        isActive = active && !BoosterOn && Unlocked;
        // Each call drops the focus, even when the offer stays up, so SetFocus(true) has to come
        // after SetActive.
        focusArrow.Active = false;
        icon.Active = isActive;
        spriteRenderer.Enabled = isActive;
    }

    public void SetFocus(bool isFocus) => focusArrow.Active = isFocus && isActive && !BoosterOn;

    public void OnBoosterUpdate()
    {
        if (isActive && BoosterOn)
            SetActive(false);
    }

    public override void OnTouchDown(Vec2 pos)
    {
        spriteRenderer.Sprite = sprPress;
        SoundController.PlaySfx(ESoundEffect.SoundButton);
    }

    public override void OnDrag(Vec2 pos) { }

    public override void OnEndTouch(Vec2 pos)
    {
        if (!Interacting())
            return;
        spriteRenderer.Sprite = sprNormal;
        Gameplay.ShowPopupAdsBooster(boosterType, null);
        SetFocus(false);
    }
}
