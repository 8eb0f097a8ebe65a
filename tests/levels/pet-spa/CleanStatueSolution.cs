using Vantosh.Levels.PaintStatue;

namespace Quorrel.Levels.PetSpa;

public sealed class CleanStatueSolution : Solution<CleanStatueScene, LevelCleanStatue>
{
    protected override void Play(Hand hand, LevelCleanStatue level)
    {
        var foot = CleanStatueScene.Foot;
        var figure = new Rect(foot.X - 0.55f, foot.Y + 0.2f, 1.1f, 2.7f);
        hand.Wait(0.7f);
        for (var side = 0; side < 6 && !level.IsCanFinish; side++)
        {
            if (side > 0)
            {
                // A drag beside the figure walks the camera a third of the way round it.
                // Along the lawn in front of it, clear of the figure.
                hand.Press(Aim.OnScreen((80, 160)));
                hand.MoveTo(Aim.OnScreen((400, 160)), speed: 600);
                if (side == 1)
                    hand.MarkHint();
                hand.MoveTo(Aim.OnScreen((760, 160)), speed: 600);
                hand.Release();
                hand.Wait(0.6f);
            }
            hand.Press(figure.Center);
            // Each side is scrubbed for a while, as a person would before walking on round; the first hint is marked
            // once the brush has scrubbed a clean streak, so that it shows the scrub and not only a press.
            if (side == 0)
            {
                var streak = GameTime.Now + 0.6f;
                hand.Scrub(figure, () => level.IsCanFinish || GameTime.Now > streak, spacing: 0.3f);
                hand.MarkHint();
            }
            var until = GameTime.Now + 6;
            hand.Scrub(figure, () => level.IsCanFinish || GameTime.Now > until, spacing: 0.3f);
            if (side == 1)
                hand.MarkHint();
            hand.Release();
        }
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }
}
