/*
 * Takes the things dropped on the pot and runs the steaming. OnTake sends the lid to CoverWith and
 * hands anything else to Takes, but only while the lid is off and the item heads orders. Takes
 * places the item, moves it from orders to items and reports its step; that growing count is what
 * lets CoverWith lock the lid. OnStream then starts the timed steaming, which ends in OnDone.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// The steaming pot. It takes the steaming dish, the beer, the lobster and the cut ingredients in the order of
/// <see cref="orders"/>, and the lid; anything else, or anything while the lid is on, costs a full heart.
/// </summary>
public sealed class Pot : ItemIdleBase
{
    private const int Full = 6;
    private const float LidReach = 0.2f, Inside = 0.245f;

    public EmojiControl? emoji;
    public required PotLid potLid;
    public required Node potLidPoint;
    public required Node beerWater;
    public required Node potParent;
    public ParticleEmitter? smoke;
    public required Lobster lobster;
    public required ElectricStove electricStove;
    public List<ItemMovingBase> items = [];
    /// <summary>
    /// Null until the rack is taken; until then Takes refuses the lobster and each ItemSteam.
    /// </summary>
    public ItemMovingBase? steamDish;
    public List<ItemMovingBase> orders = [];

    /// <summary>
    /// The comparison is strict, so six items are not enough and the seventh fills the pot.
    /// </summary>
    public bool IsFullItem => items.Count > Full;

    public bool IsLidClose
    {
        get
        {
            // Each axis is checked on its own, so a lid off by (0.2, 0.2) still counts as closed,
            // while one off by (0.21, 0) does not.
            var gap = potLid.Node.Position.XY - potLidPoint.Position.XY;
            return MathF.Abs(gap.X) <= LidReach && MathF.Abs(gap.Y) <= LidReach;
        }
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is PotLid lid)
            return CoverWith(lid);
        // Takes comes last because it changes the pot as it answers. With orders empty,
        // FirstOrDefault gives null, which matches no item, so the drop is refused.
        if (!IsLidClose && item is ItemMovingBase next && orders.FirstOrDefault() == item && Takes(next))
            return true;
        emoji?.ShowNegative(0);
        Level.LoseFullHeart(Node.Position);
        return false;
    }

    private bool CoverWith(PotLid lid)
    {
        lid.OnMove(potLidPoint.Position.Flat(), 0.15f);
        if (IsFullItem)
        {
            // Both states are read before the changes below, since IfChangeState turns Open into
            // Freeze and the later test would miss it. On a pot not yet full the lid only moves
            // into place and keeps its state.
            var wasOpen = lid.IsState(PotLid.State.Open);
            var wasStreamOpen = lid.IsState(PotLid.State.StreamOpen);
            if (wasOpen)
                emoji?.ShowPositive(0);
            lid.IfChangeState(PotLid.State.Open, PotLid.State.Freeze);
            lid.IfChangeState(PotLid.State.StreamOpen, PotLid.State.Stream);
            if (wasOpen)
                Report(Step.CoverLid_1);
            if (wasStreamOpen)
                Report(Step.CoverLid_2);
            Report(3, 4);
        }
        Level.CheckStep(0.175f);
        return true;
    }

    private bool Takes(ItemMovingBase item)
    {
        var at = Node.Position.Flat();
        switch (item)
        {
            case SteamDish dish:
                In(item, potParent);
                steamDish = dish;
                dish.OnMove(at, 0.1f);
                dish.OnDone();
                Report(Step.StreamDishInPot);
                Report(3, 1);
                return true;
            case Lobster lobster when steamDish is not null && lobster.IsState(Lobster.State.MoveToPot):
                In(item, Node);
                lobster.TF.Position = at + Vec3.Up * Inside;
                lobster.ChangeState(Lobster.State.InPot);
                Report(Step.LobsterInPot);
                Report(3, 2);
                return true;
            case ItemSteam steam when steamDish is not null:
                In(item, potParent);
                steam.TF.Position = at + Vec3.Up * Inside;
                steam.ChangeState(ItemSteam.State.Done);
                steam.OnActiveAnim();
                Play(Fx.MultiTake);
                Report(Step.FruitInPot);
                return true;
            // Beer skips In, so its node keeps its parent, and it does not need the rack.
            case Beer beer:
                orders.Remove(item);
                items.Add(item);
                beer.TF.Position = at;
                beer.OnDone();
                beerWater.ScaleTo(1, 0.7f).Delay(0.8f);
                Report(Step.BearInPot);
                Report(3, 3);
                return true;
            default:
                return false;
        }
    }

    private void In(ItemMovingBase item, Node parent)
    {
        orders.Remove(item);
        item.Node.SetParent(parent);
        items.Add(item);
    }

    public void OnStream()
    {
        electricStove.ChangeState(ElectricStove.State.NoContact);
        // Both delays count from this call, so OnDone comes 6 after the smoke, not 12.
        Later(this, 6, () => smoke?.Play());
        Later(this, 12, OnDone);
        Report(Step.TurnOnStove_1);
        Report(3, 5);
    }

    public override void OnDone()
    {
        // Leaving Freeze for Stream makes the lid movable again.
        potLid.ChangeState(PotLid.State.Stream);
        lobster.ChangeState(Lobster.State.Stream);
        electricStove.ChangeState(ElectricStove.State.Contact);
    }

    public void OffStove() => Report(Step.TurnOffStove_1);
}
