namespace Quorrel.Cooking.Pizza;

/// <summary>What the kitchen's gated objects share: the tutorial's focus, and the frown at a touch turned down.</summary>
internal static class KitchenGate
{
    /// <summary>Open when the guide points at nothing, at this object, or its mask is down.</summary>
    public static bool ValidTut(TouchObject touchObject)
    {
        var focus = TutorialController.Instance?.GetFocusObject();
        return focus is null || focus == touchObject || GameplayPizza._Instance is not { } gameplay || !gameplay.tutorialMask.IsActive();
    }

    public static void Frown(TouchObject touchObject, Vec2 pos, bool open)
    {
        if (!open && touchObject.ValidPosition(pos) && touchObject.IsActive && GameplayPizza._Instance is { } gameplay
            && touchObject.emotionStates.Contains(gameplay.PizzaState))
            gameplay.emojiController.ShowEmoji(touchObject.GetInteractionCenter(), false, 0.5f);
    }
}
