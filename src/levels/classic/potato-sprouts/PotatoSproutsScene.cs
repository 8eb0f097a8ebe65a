/*
 * Sets up a potato with six sprouts to pull out and a wall zone beyond each side of the screen.
 * Sprout builds one strand per angle, and Level93 gets them all, since it compares its count with
 * the array's length. The face changes through onBeforeEndDelay.
 */
namespace Quorrel.Levels.Classic;

[Level(1663, "Sprouty potato", On = Shelf.Event, List = EventIds.Cook)]
public sealed class PotatoSproutsScene : HairScene
{
    private static readonly Vec2 Potato = (0, -0.5f);

    protected override void Build()
    {
        Stage("kitchen-counter");
        Sprite("potato", Potato);
        var face = Sprite("face-cross", Potato);

        // They begin just past the screen's edge, so that a strand is on its way out when it counts.
        foreach (var side in new[] { Vec2.Left, Vec2.Right, Vec2.Up, Vec2.Down })
            Zone((side * (7.85f, 9.9f)).WithZ(5), size: side.X == 0 ? (40, 10) : (10, 40)).With(new Level93Wall());

        float[] angles = [0, 42, 140, 180, 222, 318];
        Level93Hair[] sprouts = [.. angles.Select(Sprout)];
        // The guide pulls the tip of the last strand, at 318 degrees, towards the upper right; an
        // angle appended to the list would move its start but not its target.
        ShowMove(sprouts[^1].objs[^1], Point(2.6f, 3.2f));
        Root.Add(new Level93
        {
            hairs = sprouts,
            endGameDelay = 1,
            onBeforeEndDelay = { () => face.Sprite = Picture("face-glad") },
        });
    }

    private Level93Hair Sprout(float angle)
    {
        // Scaling the turned unit vector sets the roots on an ellipse: angle 0 gives (0, 1.7), so
        // the root is at (0, 1.2).
        var root = Potato + Vec2.Up.Rotated(angle) * (1.3f, 1.7f);
        Sprite("eye", root, order: 1);
        var (chain, segments) = Strand(root, angle, "#E4F2B8", curl: 0.06f, () => new Level93DraggableObject());
        Sprite("leaves", at: (0, 0.28f), order: 3, parent: segments[^1]);
        return chain.Add(new Level93Hair
        {
            objs = segments,
            sfxStartDrag = Speaker(Sounds.Stretch),
            sfxRemoveAnchor = Speaker(Sounds.Pop),
            distanceHoldAllowRemoved = 1.7f,
            durationHoldAllowRemoved = 0.6f,
        });
    }
}
