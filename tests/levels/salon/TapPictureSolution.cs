using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class TapPictureSolution : Solution<TapPictureScene, LevelTapPicture>
{
    protected override void Play(Hand hand, LevelTapPicture level)
    {
        foreach (var (i, part) in level.pictureParts.Index())
        {
            // Each tap turns a square a quarter on; it reads upright once its angle comes round to zero.
            var taps = (360 - Maths.RoundToInt(part.Node.Euler.Z) % 360) / 90 % 4;
            for (var tap = 0; tap < taps; tap++)
            {
                hand.Tap(part);
                hand.WaitUntil(() => !part.IsBlock || level.IsInEndGameState);
            }
            if (i is 0 or 2)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
