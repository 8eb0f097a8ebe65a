namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Presses the blue side's button as fast as a finger taps whenever the rope may be pulled; for two, the red side
/// presses its key now and then.
/// </summary>
public sealed class TugOfWarSolution : Solution<TugOfWarScene, LevelTugOfWar>
{
    protected override void Play(Hand hand, LevelTugOfWar level)
    {
        var button = Named("button-blue");
        var (taps, hinted) = (0, false);
        while (!level.IsInEndGameState && !IsDecided(level))
        {
            // For two, the HUD's countdown covers the screen a second longer than the rope waits.
            hand.WaitUntil(() => (level.IsPulling && IsClear(button)) || level.IsInEndGameState || IsDecided(level), 20);
            while (level.IsPulling)
            {
                taps++;
                if (!hinted)
                {
                    hand.Press(button);
                    hand.MarkHint();
                    hand.Release();
                    hinted = true;
                }
                else if (level.isLVPVP && taps % 4 == 0)
                {
                    hand.PressKey(level._player2Config.TapController._key!.Value);
                }
                else
                {
                    hand.Tap(button, thenWait: 0.08f);
                }
                if (taps == 12)
                    hand.MarkThumbnail();
            }
        }
    }

    private static bool IsClear(Node button) => PointerRouter.UiAt(Camera.Main.WorldToScreen(button.Position).XY) is null;

    /// <summary>A match for two ends on the HUD's panel, which leaves the level as it was.</summary>
    private static bool IsDecided(LevelTugOfWar level) =>
        level.isLVPVP && Math.Max(level.Player1Score, level.Player2Score) >= (level._stageCount + 1) / 2;
}
