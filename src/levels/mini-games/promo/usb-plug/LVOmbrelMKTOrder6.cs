namespace Alvenor;

/// <summary>A USB stick and a laptop: flip the stick the right way up and plug it in.</summary>
public sealed class LVOmbrelMKTOrder6 : PromoLevel
{
    private const float EndDelay = 1;

    public required PimUSBController husbController;

    protected override void ListenToItems() => husbController.OnDonePlug.Add(OnDonePlug);

    protected override void BlockItems() => husbController.IsBlock = true;

    private void OnDonePlug()
    {
        BlockItems();
        Tween.After(this, EndDelay, EndGame, realTime: false);
    }
}
