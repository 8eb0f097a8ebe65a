namespace Quorrel.Levels.Classic;

/// <summary>A scene with something to mow.</summary>
public abstract class FieldScene : LevelScene
{

    /// <summary>Rows of plants that sway in the wind, each row in front of the one above. The sheet has a "plant" and its "stubble".</summary>
    /// <param name="scale">A little under the rows' spacing, so that each plant stands apart from its neighbours instead of
    /// the field reading as one mass.</param>
    /// <param name="clumps">Pictures to take in turn in place of the one "plant", each a little larger or smaller, leant and
    /// turned about, so that the field is not one clump stamped in rows. The spots the rules count stay as they are.</param>
    protected List<T> Sow<T>(IEnumerable<Vec2> places, Func<SpriteRenderer, SpriteRenderer, T> crop, float scale, string[]? clumps = null)
        where T : Crop =>
        [.. places.Select((at, i) =>
        {
            var spot = Group("plant", (at + Rng.InCircle * 0.07f).WithZ(10)).Add(new CircleShape { Radius = 0.1f, IsTrigger = true });
            var picture = clumps is null ? "plant" : clumps[(i * 5 + i / 7) % clumps.Length];
            var size = clumps is null ? scale : scale * Rng.Range(0.85f, 1.12f);
            var standing = Sprite(picture, scale: size, order: 1, parent: spot);
            if (clumps is not null && Rng.Range(0, 2) == 0)
                standing.FlipX = true;
            spot.Add(new Sway { Plant = standing, Lean = clumps is null ? 0 : Rng.Range(-9f, 9f) });
            return spot.Add(crop(standing, Sprite("stubble", parent: spot)));
        })];

    /// <summary>The machine's body, with the blade under its nose.</summary>
    protected (Skeleton Look, Body2D Body, Collider2D Blade) Machine(Rig rig, Vec2 at)
    {
        var look = Puppet(rig, at, order: 5).With(new CircleShape { Radius = 0.8f, IsTrigger = true });
        var blade = Group("blade", at: (0, 0.1f, 1), look).Add(new CircleShape { Radius = 0.55f, IsTrigger = true });
        return (look, look.Add(new Body2D { Kind = BodyKind.Kinematic }), blade);
    }
}
