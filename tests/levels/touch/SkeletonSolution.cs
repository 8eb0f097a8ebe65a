using Dellamy.Game.Level3;
using Dellamy.Game.Level34New;

namespace Quorrel.Levels.TouchGames;

public sealed class SkeletonSolution : Solution<SkeletonScene, Level34New>
{
    protected override void Play(Hand hand, Level34New level)
    {
        var bones = All<Level34Bone>().ToList();
        hand.WaitUntil(() => level.dictBone.Count == Level34New.Bones);
        hand.Wait(6);
        hand.MarkThumbnail();

        var first = true;
        while (bones.FirstOrDefault(bone => !level.dictBone[bone.Node.Name]) is not null)
        {
            // Whatever lies highest and shows is on top of the heap; a bone thrown onto a full heap's far side can hide
            // one wholly, and that one shows once the bone over it is taken.
            // First the bone that fell first, as the guiding hand shows.
            var bone = first && bones.Single(bone => bone.Node.Name == level.boneOrigin[0].name) is var fell && hand.CanPress(fell)
                ? fell
                : bones.Where(bone => !level.dictBone[bone.Node.Name] && hand.CanPress(bone)).MaxBy(bone => bone.Node.Y)!;
            var slot = level.boneSlots.First(slot => slot.boneNameAccepts.Contains(bone.Node.Name));
            hand.Press(bone);
            if (first)
            {
                // Marked a little way up, so that the hint's picture shows the bone on its way to its place.
                hand.MoveBy((slot.Node.XY - bone.Node.XY) * 0.3f);
                hand.MarkHint();
            }
            hand.Carry(bone, to: slot);
            // A bone that straightens and lifts as it is taken can trail its slot far behind the finger: carry it on.
            for (var tries = 0; tries < 3 && bone.isBoneSelected && Vec2.Distance(bone.Node.XY, slot.Node.XY) > 0.3f; tries++)
                hand.Carry(bone, to: slot);
            hand.Release();
            hand.Wait(0.3f);
            first = false;
        }

        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
