using Quorrel.PetGame;

namespace Quorrel.Levels.Basics;

/// <summary>Clears a stretch of the course, and then runs into whatever comes.</summary>
public sealed class MeadowDashSolution : Solution<MeadowDashScene, LevelPetGameDinoJump>
{
    private const int Obstacles = 10;

    public static void Run(Hand hand, LevelPetGameDinoJump level)
    {
        var pet = level._petTransform;
        var marked = false;
        for (var cleared = 0; cleared < Obstacles; cleared++)
        {
            hand.WaitUntil(() => Ahead() is not null);
            var next = Ahead()!;
            if (next.Node.Y < 1)
            {
                // Jumps when the gap would be 2.5 once the finger has reacted, from how fast it is seen to close.
                var gap = next.Node.X - pet.X;
                hand.WaitUntil(() =>
                {
                    var (was, now) = (gap, gap = next.Node.X - pet.X);
                    return now - (was - now) / GameTime.Delta * hand.ReactionTime < 2.5f;
                });
                hand.Press(Aim.OnScreen((700, 600)));
                hand.Wait(0.2f);
                hand.Release();
                if (!marked)
                {
                    hand.MarkThumbnail();
                    hand.MarkHint();
                }
                marked = true;
            }
            hand.WaitUntil(() => pet.X > next.Node.X + 1, what: "the obstacle is cleared");
        }
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 30);

        ObstacleDinoJump? Ahead() => Scenes.All<ObstacleDinoJump>().Where(o => o.Node.X > pet.X).MinBy(o => o.Node.X);
    }

    protected override void Play(Hand hand, LevelPetGameDinoJump level) => Run(hand, level);
}
