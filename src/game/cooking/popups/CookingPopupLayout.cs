namespace Quorrel.Cooking;

/// <summary>Builds the pieces that every cooking popup has, in the skin's look, and wires them to its base.</summary>
public static class CookingPopupLayout
{
    /// <summary>A hidden popup on <paramref name="parent"/>, which should cover the screen; add its contents to its panel.</summary>
    /// <param name="create">Makes the popup's component from its animation, its panel and its close button.</param>
    public static (T Popup, Popup Pieces) Add<T>(
        Component parent, string name, string titleKey, float height, Func<UIAnimOpenCloseCooking, UiRect, Button, T> create,
        float width = 900, Hue hue = Hue.Red) where T : UIPopupCooking
    {
        var pieces = parent.AddPopup(name, titleKey, height, width: width, hue: hue);
        var anim = pieces.Root.Node.Add(new UIAnimOpenCloseCooking { mainFrameTransform = pieces.Panel.Node, imgOverlay = pieces.Dim });
        anim.alphaOverlay = pieces.Dim.Alpha;
        anim.HideInstantly();
        var popup = pieces.Root.Node.Add(create(anim, pieces.Panel.Rect, pieces.Close));
        pieces.Root.Node.Active = false;
        return (popup, pieces);
    }

    /// <summary>The three ways to pay for a hint: a video, and gold or else a hint item held, in one place.</summary>
    /// <param name="what">What is bought, in the buttons' names, such as "the hint".</param>
    public static UnlockButtons AddUnlockButtons(Component parent, string what, Place video, Place pay)
    {
        var watch = parent.AddVideoButton($"Watch for {what}", "CookingHintVideo", video);
        var gold = parent.AddPriceButton($"Unlock {what}", 0, pay, currency: Icons.Coin);
        var item = parent.AddTextButton("Use a hint", "CookingHintUse", pay, hue: Hue.Blue, icon: Icons.Hint);
        // Side by side or one over the other, the two ways shown read at one size: a long word does not stand smaller.
        SkinButton.CaptionsShareSize(parent.Node, watch, item);
        return new(watch, gold, item, item.AddCountBadge(""));
    }

    public sealed record UnlockButtons(SkinButton Video, SkinButton Gold, SkinButton Item, Label Count);
}
