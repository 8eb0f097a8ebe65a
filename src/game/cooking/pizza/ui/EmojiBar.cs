/*
 * Turns cooking time into a percentage and a face on each tick of the game timer. The subscription
 * lasts from enabling to disabling, so a hidden bar does no work.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The customer's patience while the kitchen works: a face and how much of the wait is left.</summary>
public sealed class EmojiBar : Component
{
    public required UiImage icon;
    public required Label txtEmoji;

    protected override void OnEnabled()
    {
        GameplayPizza._Instance?.AssignTimerAction(OnGameTick);
        // Refreshes at once if the kitchen is ready, so the bar does not show old values until the
        // next tick.
        if (GameplayPizza._Instance is { } gameplay && gameplay.Initialized())
            OnGameTick();
    }

    protected override void OnDisabled() => GameplayPizza._Instance?.UnassignTimerAction(OnGameTick);

    public void OnGameTick()
    {
        if (GameplayPizza._Instance is not { } gameplay || PizzaController.Instance is not { } controller)
            return;
        var wait = controller.CustomerWaitTime;
        // With a wait of 60 and 15 gone, left is 0.75 and the label reads 75%. Past the wait it
        // turns negative: the label stops at 0%, while the face is chosen from the unclamped
        // value.
        var left = (wait - gameplay.CookingTimer) / wait;
        var percent = (int)MathF.Round(Math.Clamp(left, 0, 1) * 100, MidpointRounding.ToEven);
        txtEmoji.Text = percent + "%";
        icon.Sprite = gameplay.dataIngredient.dicEmojiSprite[gameplay.dataIngredient.GetWaitingEmotion(left)];
    }
}
