/*
 * Presents an unlocked ingredient or the half-half recipe. Both show methods go through Open,
 * which sets the texts, plays the sound and starts a short lock against closing, and then choose
 * which of the two images is visible. A tap closes the popup once the lock has passed, and Hide
 * then runs the caller's action.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The popup that presents a newly unlocked ingredient, or the half-half recipe.</summary>
public sealed class PopupUnlockIngredient : Component
{
    public required Label txtTitle;
    public required Label txtDesc;
    public required UiImage skeletonGraphic;
    public required UiImage halfHalfImage;

    /// <summary>
    /// False for the first 1.5 seconds after opening, so a tap meant for the screen beneath does
    /// not dismiss the popup unread.
    /// </summary>
    private bool canClose;
    private Action? actionOnHide;

    protected override void OnCreated() => Node.Active = false;

    private static IQivBridge Bridge => IQivBridge.Current;

    public bool IsShown => Node.Active;

    public void ShowUnlockIngredient(EPizzaIngredient ingredient, Action? onHide)
    {
        var data = GameplayPizza._Instance!.dataIngredient;
        var config = data.dicIngredientConfigs[ingredient];
        Open(config.GetName(), config.GetDesc(), onHide);
        skeletonGraphic.Node.Active = true;
        halfHalfImage.Node.Active = false;
        skeletonGraphic.Sprite = PizzaArt.Ingredient(ingredient);
        // An earlier showing may have left the picture partway through its pulse, so the scale is
        // reset before the endless swing between 1 and 1.08 starts.
        skeletonGraphic.Node.LocalScale = Vec3.One;
        skeletonGraphic.Node.ScaleTo(1.08f, 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
    }

    public void ShowUnlockHalfHalfRecipe(Action? onHide)
    {
        var data = GameplayPizza._Instance!.dataIngredient;
        Open(Bridge.GetTranslation(data.halfHalfName), Bridge.GetTranslation(data.halfHalfDesc), onHide);
        skeletonGraphic.Node.Active = false;
        halfHalfImage.Node.Active = true;
    }

    private void Open(string name, string desc, Action? onHide)
    {
        SoundController.PlaySfx(ESoundEffect.SoundReward);
        actionOnHide = () =>
        {
            // Cleared before the call, so onHide runs once for each opening and may itself show
            // the next unlock.
            actionOnHide = null;
            onHide?.Invoke();
        };
        txtTitle.Text = PizzaText.Format(Bridge.GetTranslation("unlock_lb"), name);
        txtDesc.Text = desc;
        Node.Active = true;
        canClose = false;
        // Ends the lock countdown of an earlier opening. If the popup were reopened 1 second into
        // it, the old routine would allow closing after just 0.5 seconds.
        StopAllRoutines();
        StartRoutine(IEAllowClose());
    }

    private IEnumerator IEAllowClose()
    {
        yield return Wait.Seconds(1.5f);
        canClose = true;
    }

    public void OnClick()
    {
        if (canClose)
            Hide();
    }

    public void Hide()
    {
        // The node goes off before the action runs; in the other order, a popup reopened by the
        // action would be hidden again. The lock is checked in OnClick, not here, so a direct call
        // closes at once.
        Node.Active = false;
        actionOnHide?.Invoke();
    }
}
