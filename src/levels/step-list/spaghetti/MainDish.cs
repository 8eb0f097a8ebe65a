namespace Marrowin.Cooking.Spageti;

/// <summary>
/// The plate of spaghetti being served: it takes its toppings in the order of its list, the sauce from the spoon at any
/// time, and shows each at its own place on the plate.
/// </summary>
public sealed class MainDish : ItemIdleBase
{
    /// <summary>One picture a kind, by the kind's value.</summary>
    public required Node?[] ItemPoint { get; set; }

    public AnimaBase2D? cheeseAnim;
    public List<ItemType> orders = [];
    public Node? oliu;
    public List<ItemDecors> tomatoes = [], scallops = [], shrimps = [];
    public HintText hintText_1 = new(), hintText_2 = new();

    private void Show(ItemType type)
    {
        if ((int)type >= 0 && (int)type < ItemPoint.Length && ItemPoint[(int)type] is { } point)
            point.Active = true;
    }

    public bool IsOrder(ItemType itemType)
    {
        if (orders.Count == 0 || orders[0] != itemType)
            return false;
        orders.RemoveAt(0);
        if (orders.Count > 0 && orders[0] is ItemType.Scallops or ItemType.Shrimp)
            Show(orders[0]);
        if (orders.Count == 1)
            hintText_2.OnActiveHint();
        return true;
    }

    public void SetOliuDone() => Remove(ItemType.None);

    public void SetItemDone(ItemType itemType) => Remove(itemType);

    public void SetTomatoDone() => Remove(ItemType.Tomato);

    public void SetScallopDone() => Remove(ItemType.Scallops);

    public void SetShirmpDone() => Remove(ItemType.Shrimp);

    /// <summary>A group piece placed while its kind is next: the kind is done once its last piece is.</summary>
    public void SetItemDone(ItemDecors itemDecor)
    {
        var group = itemDecor.ItemType switch
        {
            ItemType.Tomato => tomatoes,
            ItemType.Scallops => scallops,
            ItemType.Shrimp => shrimps,
            _ => null,
        };
        if (group is null || orders.Count == 0 || orders[0] != itemDecor.ItemType)
            return;
        group.Remove(itemDecor);
        if (group.Count == 0)
            SetItemDone(itemDecor.ItemType);
    }

    private void Remove(ItemType type)
    {
        var at = orders.IndexOf(type);
        if (at >= 0)
            orders.RemoveAt(at);
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is Spoon { IsHaveMeat: true } spoon)
        {
            spoon.OnDone();
            Show(ItemType.Meat);
            hintText_1.OnActiveHint();
        }
        if (item is ItemDecor decor && IsOrder(decor.ItemType) && decor.ItemType != ItemType.None)
        {
            Show(decor.ItemType);
            decor.OnDone();
            if (decor.ItemType == ItemType.Cheese)
                cheeseAnim?.OnActive();
            oliu?.Active = true;
            return true;
        }
        if (item is SauceJar jar && IsOrder(ItemType.SauceCream))
        {
            jar.OnMove(Node.Position + new Vec3(0.5f, 1, 0), 0.2f);
            jar.OnDone();
            Tween.After(this, 1, () => Show(ItemType.SauceCream));
            return true;
        }
        if (item is Spageti_Bear.PotMix pot)
        {
            Pour(pot);
            return true;
        }
        return false;
    }

    // The pot tips its finished noodles out, which slide onto the dish and stay there; the empty pot goes home.
    private void Pour(Spageti_Bear.PotMix pot)
    {
        pot.OnMove(Node.Position + new Vec3(0.5f, 1, 0), 0.2f);
        pot.ChangeState(Spageti_Bear.PotMix.State.Finish);
        Tween.After(this, 0.5f, () =>
        {
            var portion = pot.noodleDone.Node;
            portion.SetParent(Node.Parent);
            portion.ScaleTo(1.35f, 0.5f);
            pot.OrderLayer = -40;
            pot.SetOrder(-40);
            portion.MoveTo(Node.Position, 1).OnComplete(() =>
            {
                IsOrder(ItemType.Noodle);
                pot.OnDone();
                pot.OnDrop();
                portion.SetParent(Node);
                LevelControl.Ins!.CheckStep(0.5f);
            });
        });
    }
}
