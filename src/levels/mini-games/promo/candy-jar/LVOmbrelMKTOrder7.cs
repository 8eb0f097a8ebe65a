namespace Alvenor;

/// <summary>A jar of candies: unscrew its lid, then shake every candy out onto the tray.</summary>
public sealed class LVOmbrelMKTOrder7 : PromoLevel
{
    public required PimCandyBottleController candyBottleController;
    public required PimCandyLidController candyLidController;

    protected override void ListenToItems() => candyBottleController.OnDone.Add(EndGame);

    protected override void BlockItems() => candyBottleController.IsBlock = candyLidController.IsBlock = true;
}
