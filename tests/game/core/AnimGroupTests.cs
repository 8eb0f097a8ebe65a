/*
 * Checks how SkeletonAnimManager spreads a group of clips over tracks, and how a bone can follow a
 * node. Puppet builds a two-bone skeleton whose body and arm tracks each list their clips; each
 * test plays a group, runs the world past the moment of interest and reads the bones.
 */
using static Quorrel.Game.AnimGroupPlayer;

namespace Quorrel.Game.Tests;

public class AnimGroupTests
{
    private static readonly Clip Idle = new Clip("idle", 1).Turn("body", 0, 5, 0);
    private static readonly Clip Sit = new Clip("sit", 0.5f).MoveY("body", 0, -1);
    private static readonly Clip Wave = new Clip("wave", 0.5f).Turn("arm", 0, 90);
    private static readonly Clip Point = new Clip("point", 1).Turn("arm", 45);

    /// <summary>
    /// Replacing fades the arm track, which the second group does not use, back to 0; adding leaves
    /// Point holding it at 45.
    /// </summary>
    [Theory]
    [InlineData(PlayAnimGroupMode.REPLACE, 0)]
    [InlineData(PlayAnimGroupMode.ADDITIVE, 45)]
    public void AGroupKeepsWhatPlaysAndMayFadeTheOtherTracks(PlayAnimGroupMode mode, float arm)
    {
        using var world = new TestWorld();
        var (player, skeleton) = Puppet();
        player.PlayAnimGroup(new AnimAssetGroupConfig(Idle, Sit, Point, new Clip("unlisted", 1)));
        var run = skeleton.Current();
        player.PlayAnimGroup(new AnimGroupConfig("idle"), mode);
        world.Run(0.5f);
        // Comparing the run itself, and not just the name, shows that idle was kept and not
        // restarted.
        Assert.Equal(("idle", run), (skeleton.ClipName, skeleton.Current()));
        Assert.Equal(arm, skeleton.Bone("arm").Node.LocalAngle, 0.01f);
    }

    [Fact]
    public void AOneShotFadesUnlessItFreezesAndAnAppendedIdleFollows()
    {
        using var world = new TestWorld();
        var (player, skeleton) = Puppet();
        player.PlayAnimGroup(new AnimAssetGroupConfig(Sit, Wave) { timeScale = 2 }, 1.5f);
        world.Run(1);
        // The group's scale 2 times the call's 1.5 gives 3. Both clips are over by now: Sit
        // freezes the body at -1, while Wave lets the arm return to 0.
        Assert.Equal((3, -1, 0), (skeleton.TimeScale, skeleton.Bone("body").Node.LocalY, skeleton.Bone("arm").Node.LocalAngle));
        player.AppendIdle();
        world.Run(2);
        Assert.True(skeleton.Current() is { Name: "idle", Loop: true });
    }

    [Fact]
    public void ABoneFollowsItsTargetOverTheClip()
    {
        using var world = new TestWorld();
        var (player, skeleton) = Puppet();
        skeleton.Node.Add(new SkeletonBoneIKControl
        {
            skeletonAnimation = skeleton,
            boneName = "arm",
            target = new Node { Position = (2, 3), LocalAngle = 10 },
            positionOffset = (1, 0),
            scalingX = -1,
            isBoneRotateControlByTarget = true,
        });
        player.PlayAnimGroup(new AnimAssetGroupConfig(Idle, Point));
        world.Run(0.5f);
        var arm = skeleton.Bone("arm").Node;
        // The offset is added before mirroring: (2 + 1) times -1 gives -3.
        Assert.Equal(0, Vec2.Distance((-3, 3), arm.XY), 0.001f);
        // Point turns the arm to 45, so reading 10 shows that the target's angle wins over the
        // clip.
        Assert.Equal(10, arm.LocalAngle, 0.001f);
    }

    /// <summary>
    /// Sit and Wave differ only in freezing at their end, which the one-shot test relies on; Idle
    /// and Point loop.
    /// </summary>
    private static (SkeletonAnimManager, Skeleton) Puppet()
    {
        var rig = new Rig(Art.Sheet("food")).Bone("body").Bone("arm", "body").Clips(Idle, Sit, Wave, Point);
        var skeleton = new Node().Add(new Skeleton { Rig = rig });
        var player = skeleton.Node.Add(new SkeletonAnimManager
        {
            trackAssetGroups =
            [
                new("body", new(Idle, isLoop: true), new(Sit, isFreezeAfterEnd: true)),
                new("arm", new(Wave), new(Point, isLoop: true)),
            ],
            animIdle = new(Idle),
        });
        return (player, skeleton);
    }
}
