/*
 * Builds the cat as a rig of tail, body and head, in a sitting and a lying pose. A call to either
 * method returns a new rig with its own clips, and both idle clips share the blink pictures.
 */
namespace Quorrel.Levels.TouchGames;

/// <summary>The ginger cat of the touch levels, sitting or lying, which breathes, blinks and swishes its tail.</summary>
public static class CatRig
{
    /// <summary>
    /// Nineteen open-eyed pictures to one blink, so the eyes are shut for one entry in twenty.
    /// </summary>
    private static string[] Blinking => [.. Enumerable.Repeat("cat-head", 19), "cat-head-blink"];

    public static Rig Sitting() => new Rig(Art.Sheet("cats"))
        .Part("cat-tail", at: (0.55f, 0.18f), order: -1)
        .Part("cat-body")
        .Bone("head", "cat-body", at: (0, 1.72f), picture: "cat-head", order: 1)
        .Clips(
            new Clip("idle", 3).Looping().Squash("cat-body", 1, 1.025f, 1).Turn("cat-tail", 0, 14, -4, 0)
                .Turn("head", -3, 3, -3).Show("head", Blinking),
            new Clip("win", 1.2f).MoveY("cat-body", 0, 0.5f, 0, 0.3f, 0).Squash("cat-body", 0.9f, 1.1f, 0.92f, 1.05f, 1)
                .Turn("cat-tail", 0, 30, 10, 30, 20).Turn("head", 0, 8, -8, 6, 0).Show("head", "cat-head-happy"));

    /// <summary>
    /// Meow and hiss do not loop, and end at squash 1 and turn 0, the values that idle starts from.
    /// </summary>
    public static Rig Lying() => new Rig(Art.Sheet("cats"))
        .Part("cat-tail", at: (1.05f, 0.25f), angle: -30, order: -1)
        .Part("cat-lying")
        .Bone("head", "cat-lying", at: (-0.95f, 1.05f), picture: "cat-head", order: 1)
        .Clips(
            new Clip("idle", 3).Looping().Squash("cat-lying", 1, 1.03f, 1).Turn("cat-tail", 0, 12, 0)
                .Turn("head", 0, 4, 0).Show("head", Blinking),
            new Clip("meow", 0.6f).Turn("head", 0, 10, 0).Squash("cat-lying", 1, 1.06f, 1).Show("head", "cat-head-happy"),
            new Clip("hiss", 0.6f).Squash("cat-lying", 1, 1.12f, 1.1f, 1).Turn("cat-tail", 0, 40, 35, 0)
                .Show("head", "cat-head-cross"));
}
