using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>The steaming rack that goes into the pot first, so that the lobster sits above the beer.</summary>
public sealed class SteamDish : KitchenThing
{
    public ActionAnim? anim;
    public required Node dish;

    public override void OnClickTake()
    {
        base.OnClickTake();
        OrderLayer -= 10;
    }

    public override void OnDone()
    {
        base.OnDone();
        dish.LocalMoveYTo(0.323f, 0.1f);
        anim?.Active();
    }
}
