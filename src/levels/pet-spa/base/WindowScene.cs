namespace Quorrel.Levels.PetSpa;

/// <summary>What the window scenes share: the ginger cats that come to sit on the sill once the glass is clear.</summary>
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
}
