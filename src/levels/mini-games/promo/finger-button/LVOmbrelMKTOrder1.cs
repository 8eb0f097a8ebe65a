namespace Alvenor;

/// <summary>Press the big button with a finger; the level is won as it clicks.</summary>
public sealed class LVOmbrelMKTOrder1 : PromoLevel
{
    public required FingerST1Controller finger;

    protected override void ListenToItems() => finger.OnEndGame.Add(EndGame);

    protected override void BlockItems() => finger.IsBlocked = true;
}
