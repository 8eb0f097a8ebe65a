/*
 * Gives SalonScene the hair salon's room, white streak sparkle and three lining colours, and
 * returns the Level512 it is handed without changing it.
 */
using Alvenor;

namespace Quorrel.Levels.Salon;

[Level(3017, "Hair salon")]
[BreaksLayout(LayoutRule.CutByEdge, "The clothes hang on a rail beyond the right of the view until the dressing.", "wear-1", "wear-2", "wear-3")]
public sealed class HairSalonScene : SalonScene
{
    protected override string Setting => Rooms.Salon;

    protected override Color StreakSparkle => Color.White;

    protected override Color[] LiningPrints => ["#E88C82", "#EFC54E", "#B9A0E8"];

    protected override Level512 Level(Level512 fields) => fields;
}
