/*
 * Plays the foggy window level in two gestures: the curtain is pulled by its handle until it
 * reports the top, then the glass is rubbed until the steam is nearly gone.
 */
using Vantosh.Levels.WipeFogWindow;

namespace Quorrel.Levels.PetSpa;

public sealed class SteamyWindowSolution : Solution<SteamyWindowScene, LevelWipeFogWindow>
{
    protected override void Play(Hand hand, LevelWipeFogWindow level)
    {
        var curtain = level.windowScrollCurtainControl;
        var pull = curtain._handlerObj;
        hand.Press(pull.Get<CircleShape>().Bounds.Center.XY);
        hand.MarkHint();
        hand.MoveBy((0, SteamyWindowScene.Up - SteamyWindowScene.Down + 0.6f), speed: 900);
        hand.WaitUntil(() => curtain.IsScrolledToTop);
        hand.Release();

        var glass = Named("steam").Position.XY;
        // Keeps the rubbing 0.3 inside the glass edge on every side.
        var half = SteamyWindowScene.Glass / 2 - 0.3f;
        var steam = The<ChannelCounter>();
        hand.Press(glass + (-half, half));
        hand.MarkHint();
        // Rubbing lasts over 3.2 seconds from here, even if less than 5% of the steam remains
        // sooner.
        var started = GameTime.Now;
        hand.Scrub(new Rect(glass.X - half, glass.Y - half, 2 * half, 2 * half), () => steam.Ratio < 0.05f && GameTime.Now > started + 3.2f, spacing: 0.7f);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
