using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>Three blank flags on the classroom desk: dip the brush, paint each part its colour and put the emblem back.</summary>
[Level(1410, "Paint the flags")]
public sealed class PaintFlagScene : FlagTableScene
{
    public static readonly FlagDesign[] Flags = [FlagDesign.Sunrise, FlagDesign.Meadow, FlagDesign.Cross];

    protected override void Build()
    {
        BuildTable(Rooms.Classroom, Flags, ParticlePresets.Stars(), strokeY: 0.6f);
        // The flags stand in front of the blackboard, the clock and the window once the level starts, their poles over the
        // pencil's and the chalk's grooves.
        LeaveOutWallProps("blackboard", "clock", "window", "pencil", "chalk");
        // A book at the desk's left end, clear of where the emblems fall, so the desk below the flag is not bare.
        Decor("furniture/book", (-2.2f, -0.95f), scale: 0.6f, angle: -8);
        // And a pencil on the desk below the paint board, so the desk at the screen's foot is not bare.
        Decor("tools/pencil", (0.65f, -4.35f), scale: 0.6f, angle: 84);
    }
}
