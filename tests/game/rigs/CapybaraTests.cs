/*
 * Plays every clip of the capybara's rig and checks that looping ones end where they began, then
 * watches the eyes to see when it blinks. Both tests create the animal in a test world and let
 * time run.
 */
namespace Quorrel.Game.Tests;

public class CapybaraTests
{
    [Fact]
    public void EveryClipFindsItsBonesAndPicturesAndEveryLoopCloses()
    {
        using var world = new TestWorld();
        foreach (var clip in Capybara.Rig.AllClips)
        {
            var capybara = Capybara.Create(null, clip: clip.Name);
            var start = Pose(capybara);
            world.Run(clip.Duration);
            // Just short of 1, so that the pose is the clip's last and not the first of the next
            // round. Refresh applies it without letting time pass.
            capybara.Current()!.Progress = 0.9999f;
            capybara.Refresh();
            // Comparing a point one unit up from each bone, not its origin, catches a turn as well
            // as a shift.
            if (clip.Loops)
                Assert.True(start.Zip(Pose(capybara), Vec3.Distance).Max() < 0.01f, $"{clip.Name} jumps as it loops.");
            capybara.Node.DestroyNow();
        }

        // Tears and snores start afresh while they are faded out.
        static List<Vec3> Pose(Skeleton capybara) => [.. capybara.Node.AllBelow<Bone>()
            .Where(bone => bone.Node.Name is not ("tear" or "zzz")).Select(bone => bone.Node.ToWorld(Vec3.Up))];
    }

    [Fact]
    public void ItBlinksUnlessAnExpressionHoldsItsFace()
    {
        using var world = new TestWorld();
        var capybara = Capybara.Create(null);
        var eyes = capybara.Bone(Capybara.Eyes);
        HashSet<string> seen = [];
        // Looks at the eyes after every step, since a blink is too short to be found by a single
        // look at the end.
        world.Stepped += () => seen.Add(eyes.Shown!.Name);
        capybara.Express(CapybaraFace.InLove);
        world.Run(4);
        Assert.Equal(["eyes-love"], seen);

        seen.Clear();
        capybara.Express(null);
        world.Run(4);
        Assert.Equal(["eyes-open", "eyes-shut"], seen.Order());
    }
}
