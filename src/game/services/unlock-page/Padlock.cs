/*
 * Holds one rig, shared by the padlocks of the unlock page, whose clips all move a single bone and
 * are played by the names given here.
 */
namespace Dellamy.Game.Level3;

/// <summary>A padlock that rattles and springs open.</summary>
internal static class Padlock
{
    public const string Click1 = "click1", Click2 = "click2", Idle = "idle", Unlock = "unlock";

    private const string Body = "body";

    /// <summary>
    /// Only Idle loops; DialogUnlockPage goes back to it after a click clip, but not after Unlock.
    /// </summary>
    public static Rig Rig { get; } = new Rig(Art.Sheet("icons")).Bone(Body, picture: "lock").Clips(
        new Clip(Idle, 2).Looping().Squash(Body, 1, 1.03f, 1),
        new Clip(Click1, 0.4f).Turn(Body, 0, 14, -12, 6, 0),
        new Clip(Click2, 0.4f).Squash(Body, 1, 0.82f, 1.12f, 1),
        new Clip(Unlock, 0.6f).Show(Body, "lock", "unlock", "unlock").Scale(Body, 1, 1.35f, 1).Turn(Body, 0, 8, -14));
}
