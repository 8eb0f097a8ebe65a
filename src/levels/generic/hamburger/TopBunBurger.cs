namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The top of the bun, toasted in the pan until it smokes.</summary>
public sealed class TopBunBurger : HotItem
{
    protected override void OnCooked() => Level.OnShowSmoke(0.8f, 1.5f);
}
