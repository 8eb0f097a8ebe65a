using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class CandyJarSolution : Solution<CandyJarScene, LVOmbrelMKTOrder7>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder7 level)
    {
        // Unscrew the lid with strokes to the right across it.
        var lid = level.candyLidController;
        hand.Swipe(lid.Node.ToWorld((-0.4f, 0, 0)).XY, (0.9f, 0), seconds: 0.3f, hint: true);
        hand.Repeat(() => hand.Swipe(lid.Node.ToWorld((-0.4f, 0, 0)).XY, (0.9f, 0), seconds: 0.3f), until: () => lid.isDone);
        hand.Wait(0.5f);

        // Then hold the jar and jerk it towards its mouth, again and again, until the candies are out.
        var jar = level.candyBottleController;
        var mouth = jar.Node.Up.XY;
        hand.Press(jar.Node.ToWorld((0, -0.6f, 0)).XY);
        hand.MoveBy(mouth * 0.9f, speed: 2000);
        hand.MarkHint();
        hand.Repeat(() =>
        {
            // Once the jar is empty, the candies still in the air are left to come down.
            if (!jar.candies.Any(candy => IsInside(jar, candy)))
            {
                hand.Wait(0.2f);
                return;
            }

            // A sharp jerk towards the mouth, a moment for the candies to fly, and back gently, so as not to knock
            // them in again.
            hand.Wait(0.4f);
            hand.MoveBy(-mouth * 0.9f, speed: 500);
            hand.MoveBy(mouth * 0.9f, speed: 2000);
        }, until: () => jar.candies.Count == 0, seconds: 40);
        hand.Release();
    }

    private static bool IsInside(PimCandyBottleController jar, PimCandyShakeController candy) =>
        jar.Node.ToLocal(candy.Node.Position) is var at && MathF.Abs(at.X) < 1 && at.Y is > -1.4f and < 1.4f;
}
