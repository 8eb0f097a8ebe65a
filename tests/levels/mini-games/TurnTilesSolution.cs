namespace Quorrel.Levels.MiniGames;

public sealed class TurnTilesSolution : Solution<TurnTilesScene, LvClickRotate>
{
    protected override void Play(Hand hand, LvClickRotate level)
    {
        // Each tile wants as many quarter turns as bring the angle it shows round to upright.
        foreach (var (i, tile) in level.clickRotateObjects.Index())
        {
            var turns = (360 - (int)MathF.Round(tile.Node.Angle)) % 360 / 90;
            if (i < 2 && turns > 0)
                hand.MarkHint();
            for (var turn = 0; turn < turns; turn++)
                hand.Tap(tile, thenWait: 0.35f);
        }
    }
}
