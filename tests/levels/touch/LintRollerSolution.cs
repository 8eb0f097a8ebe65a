using Dellamy.Game.Level43;

namespace Quorrel.Levels.TouchGames;

public sealed class LintRollerSolution : Solution<LintRollerScene, Level43>
{
    protected override void Play(Hand hand, Level43 level)
    {
        var cat = The<Level43Cat>();
        hand.Press(cat);
        hand.MarkHint();
        hand.MoveTo(cat.trCarpet);
        hand.Release();
        hand.Wait(0.5f);

        // Roll the drum up and down the shirt, a lane at a time, until no hair is left on it.
        var tool = Named(Level43.ToolName);
        var drum = Named(Level43Tool.HeadName);
        hand.Press(tool);
        var lanes = new[] { -1.3f, 0, 1.3f, -2.2f, 2.2f };
        var hint = true;
        foreach (var x in lanes)
        {
            if (level.trCatFurTshirt.Children.Count == 0)
                break;
            Roll(x, -1.3f);
            Roll(x, 3.6f);
            if (hint)
                hand.MarkHint();
            hint = false;
            Roll(x, -1.3f);
        }

        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);

        // Moves the finger so that the drum's centre comes to a point.
        void Roll(float x, float y) => hand.MoveTo(Camera.Main.ScreenToPlane(hand.Position) + ((x, y) - drum.XY), speed: 1500);
    }
}
