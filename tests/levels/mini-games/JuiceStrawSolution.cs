using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class JuiceStrawSolution : Solution<JuiceStrawScene, LVOmbrelMKTOrder4>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder4 level)
    {
        // Pull the straw's bent top up along the arrow, to the drinker's mouth.
        var straw = level.topStrawController;
        hand.Press(straw);
        hand.MoveBy((0, 0.4f));
        hand.MarkHint();
        hand.MoveTo(straw.mask.Position + (0, 0.4f), speed: 700);
        hand.Release();
    }
}
