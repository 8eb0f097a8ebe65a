using Vantosh.Levels.PaintStatue;

namespace Quorrel.Levels.PetSpa;

public sealed class PaintStatueSolution : Solution<PaintStatueScene, LevelPaintStatue>
{
    protected override void Play(Hand hand, LevelPaintStatue level)
    {
        var foot = CleanStatueScene.Foot + (0, 0.6f, 0);
        var figure = new Rect(foot.X - 0.7f, foot.Y - 0.1f, 1.4f, 3.1f);
        hand.Wait(0.7f);
        for (var side = 0; side < 8 && !level.IsCanFinish; side++)
        {
            if (side > 0)
            {
                // A drag along the lawn beside the figure walks the camera a third of the way round it.
                hand.Press(Aim.OnScreen((80, 560)));
                hand.MoveTo(Aim.OnScreen((400, 560)), speed: 600);
                if (side == 1)
                    hand.MarkHint();
                hand.MoveTo(Aim.OnScreen((760, 560)), speed: 600);
                hand.Release();
                hand.Wait(0.6f);
            }
            // A fresh colour for each side, from the pots along the bottom.
            hand.Click(level.btnsColorSelect[side % level.btnsColorSelect.Length].Node);
            if (side == 0)
                hand.MarkHint();
            hand.Wait(0.6f);
            hand.Press(figure.Center);
            var until = GameTime.Now + 6;
            hand.Scrub(figure, () => level.IsCanFinish || GameTime.Now > until, spacing: 0.25f);
            hand.Release();
        }
        hand.Click(level.btnOpenCamera.Node);
        hand.MarkHint();
        hand.Click("Shutter");
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }
}
