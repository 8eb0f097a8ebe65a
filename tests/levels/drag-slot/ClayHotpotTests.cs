/*
 * Opens level 1707, adds wisps to the smoke at the lid's vent, sends the lid off and checks that
 * the wisps went with it.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class ClayHotpotTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lids_vent_wisps_fly_off_with_the_lid_instead_of_hanging_over_the_pot()
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1707));
        var level = Scenes.Find<QuorrelLevel38>()!;
        var vent = level._pointSmokeVFX;
        game.Hand.Wait(1);
        vent.Emit(4);
        Assert.True(vent.Count >= 4);
        // The centre is measured in the vent's own space. Wisps carried along keep nearly the same
        // centre, while wisps left over the pot would fall far behind it.
        var wisps = vent.LocalBounds.Center;

        level.PotLidButton_OnClick();
        game.Hand.Wait(0.6f);
        Assert.True(vent.Count > 0);
        // Against the lid the wisps only rise, where the lid itself has gone some fourteen units.
        Assert.True(Vec3.Distance(wisps, vent.LocalBounds.Center) < 1.5f, $"The wisps moved {vent.LocalBounds.Center - wisps} against the lid.");
    }
}
