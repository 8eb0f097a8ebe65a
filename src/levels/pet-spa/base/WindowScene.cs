namespace Quorrel.Levels.PetSpa;

/// <summary>What the window scenes share: the ginger cats that come to sit on the sill once the glass is clear, and the morning they come in.</summary>
public abstract class WindowScene : LevelScene
{
    private static readonly string[] Blinking = [.. Enumerable.Repeat("cat-head", 19), "cat-head-blink"];

    /// <summary>A sitting cat, facing right or, with a facing of -1, left.</summary>
    protected Node SillCat(string name, float facing, int order)
    {
        var rig = new Rig(Art.Sheet("cats")).Part("cat-tail", at: (0.55f, 0.18f), order: -1).Part("cat-body")
            .Bone("head", "cat-body", at: (0, 1.72f), picture: "cat-head", order: 1)
            .Clips(new Clip("idle", 3).Looping().Squash("cat-body", 1, 1.025f, 1).Turn("cat-tail", 0, 14, -4, 0).Show("head", Blinking));
        var cat = Puppet(rig, order: order);
        cat.Node.Name = name;
        cat.Node.LocalScale = new Vec3(0.6f * facing, 0.6f, 1);
        return cat.Node;
    }

    /// <summary>The morning's chime and timings, and the cats' walk in from off the screen to either side of the middle.</summary>
    protected static void Dawn(WindowMorningLevel level, float seat)
    {
        level.sfxSunrise = Sounds.Chime;
        level.durationSunRise = 1.2f;
        level.sfxCatAppear = Sounds.MeowHappy;
        level.delayMeowSfx = 0.8f;
        level.leftCatStartPos = (-4, seat, 0);
        level.leftCatEndPos = (-1.2f, seat, 0);
        level.rightCatStartPos = (4, seat, 0);
        level.rightCatEndPos = (1.2f, seat, 0);
        level.delayLeftCatAppear = 0.2f;
        level.delayRightCatAppear = 0.6f;
        level.durationTweenLeftCat = 1.2f;
        level.durationTweenRightCat = 1.2f;
        level.delayEndGame = 2.5f;
    }
}
