using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

public sealed class BirdsOnLinesSolution : Solution<BirdsOnLinesScene, Level60Controller>
{
    /// <summary>Far from every point, so that a bird let go there flies off.</summary>
    private static readonly Vec2 Sky = (0, 8);

    protected override void Play(Hand hand, Level60Controller level)
    {
        hand.WaitUntil(() => level.isCanControl);
        // The light birds on the short line, each line rising from the left.
        var points = level.transPoints;
        var order = level.gobBirds.OrderBy(bird => bird.birdWeight).ToArray();
        var swapped = false;
        for (var i = 0; i < points.Length; i++)
        {
            // Lines that read one apart the other way round are a win too: the birds cheer and the hand stops.
            if (level.isEndingGame)
                return;

            var (point, wanted) = (points[i], order[i]);
            var sitting = level.BirdOn(point)!;
            if (sitting == wanted)
                continue;

            // A swap through the sky: the one in the way flies off, the wanted one moves over, and the first is caught.
            var from = points.First(other => level.BirdOn(other) == wanted);
            Carry(sitting, Sky);
            Carry(wanted, point.XY, hint: !swapped);
            hand.Wait(0.4f);
            Carry(sitting, from.XY);
            hand.Wait(0.4f);
            swapped = true;
        }

        // A sorted opening is only judged once a bird has perched again.
        if (!swapped)
        {
            Carry(order[0], Sky);
            Carry(order[0], points[0].XY);
        }

        // A hint is the finger holding the bird over the perch it belongs on.
        void Carry(BirdController bird, Vec2 to, bool hint = false)
        {
            var grip = bird.Node.FindChild(Level60Controller.SelectName)!;
            hand.Press(grip);
            var offset = grip.XY - bird.Node.XY;
            hand.MoveTo(to + offset);
            if (hint)
                hand.MarkHint();
            hand.Release();
            hand.Wait(0.2f);
        }
    }
}
