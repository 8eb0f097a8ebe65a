/*
 * Runs the end of the straw level as one timed routine. The straw's OnFinish starts Drink, which
 * blocks the straw, plays the sip, drains the juice and cheers, then ends the game after about 2.9
 * seconds.
 */
namespace Alvenor;

/// <summary>Pull the straw up to the drinker, who then drinks the glass dry.</summary>
public sealed class LVOmbrelMKTOrder4 : PromoLevel
{
    public const string Sip = "hut", Done = "xong";
    private const float JuiceDrainsFor = 2;

    public required TopStrawController topStrawController;
    public required Skeleton skeAnim;
    public required Node juice;
    public required Sound strawSfx, doneSfx;

    /// <summary>The juice's height once the glass is empty.</summary>
    public required float endPosY;

    protected override void ListenToItems() => topStrawController.OnFinish.Add(() => StartRoutine(Drink()));

    protected override void BlockItems() => topStrawController.IsBlock = true;

    private IEnumerator Drink()
    {
        BlockItems();
        yield return Wait.Seconds(0.2f);
        skeAnim.Play(Sip, loop: false);
        yield return Wait.Seconds(0.2f);
        AudioManager.PlaySFX(strawSfx, 1);
        juice.MoveYTo(endPosY, JuiceDrainsFor);
        // The sip started 0.2 seconds before the draining, so its clip must last at least 2.2
        // seconds to cover it.
        yield return Wait.Seconds(JuiceDrainsFor);
        AudioManager.PlaySFX(doneSfx, 1);
        skeAnim.Play(Done, loop: false);
        yield return Wait.Seconds(0.5f);
        EndGame();
    }
}
