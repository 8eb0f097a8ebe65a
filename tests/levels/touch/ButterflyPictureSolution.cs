using Dellamy.Game.Level50;

namespace Quorrel.Levels.TouchGames;

public sealed class ButterflyPictureSolution : Solution<ButterflyPictureScene, Level50>
{
    protected override void Play(Hand hand, Level50 level)
    {
        // The layout lists the pieces from the lowest layer up, which is the order they must go in.
        foreach (var piece in level.boneOrigin)
        {
            var part = Named(piece.name).Get<Level50ButterflyPartCtr>();
            hand.Drag(part, to: piece.Position.XY);
            hand.WaitUntil(() => level.dictBone[piece.name]);
            if (piece.name is "Egg" or "ButterflyP4")
                hand.MarkHint();
        }

        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
