using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

[Level(3021, "Thunder hammer", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject))]
public sealed class ThunderHammerScene : AssemblyScene
{
    /// <summary>
    /// Large enough that the caps take a finger, small enough that the outline leaves a spot beside or below it for any
    /// piece: the side spots stand in from the edges by half the head's tilted width, so whatever the shuffle puts there is whole.
    /// </summary>
    private const float Scale = 1.0f;

    /// <summary>Each piece's middle in the whole hammer, its depth, and its order once placed: the caps and grip lie over the rest.</summary>
    private static readonly (string Name, Vec3 At, int Order)[] Pieces =
    [
        ("head-core", (0, 1.0f, 0), 2), ("cap-left", (-1.06f, 1.0f, -0.01f), 3), ("cap-right", (1.06f, 1.0f, -0.01f), 3),
        ("handle", (0, -0.7f, 0.01f), 1), ("grip", (0, -1.6f, -0.02f), 3),
    ];

    private static readonly Color CapPrint = "#8593A0", CapPrintLines = "#3D4650";

    protected override void Build()
    {
        Room(Rooms.Workshop);
        var hammer = Anchor("hammer");
        // The hammer's own shape, a slate tray that stands off the pale bench, holds the hammer washed pale, each piece in its
        // own colours where it goes, so the tray shows what the loose parts make and where each fits. Steel washed pale looks
        // like steel already there, so the striking faces are printed in a slate a shade lighter than the tray, with their
        // facets traced: sunk as plain dark pockets, the loose faces were grey blocks that belonged to nothing.
        Decor("recess", hammer, scale: Scale);
        var parts = Pieces.Index().Select(entry =>
        {
            var (i, (name, at, order)) = entry;
            return Part(name, hammer, at, i + 1, order, (place, sprite) => new ThunderHammerPart
            {
                placeholder = place,
                spriteRenderer = sprite,
                minLayer = order,
                sizeInit = Vec3.All(Scale),
                sizeIncrease = Vec3.All(Scale * 1.1f),
            }, Scale, ghostOrder: GhostOrder + order, pale: true);
        }).ToArray();
        foreach (var (part, (name, _, _)) in parts.Zip(Pieces).Where(entry => entry.Second.Name.StartsWith("cap-")))
            PrintRimmed(part.placeholder.Get<SpriteRenderer>(), CapPrint, CapPrintLines);
        foreach (var part in parts)
            part.otherPlaces = [.. parts.Where(other => other != part).Select(other => other.placeholder)];
        var level = Root.Add(new LvExtraThunderHammer { hammerParts = parts, starEffect = Effect(ParticlePresets.Stars(), at: hammer) });
        Node? arrow = null;
        var guide = ShowMove(() =>
        {
            // Wherever the shuffle laid the head, an arrow runs from the fingertip on it up into its place in the outline;
            // the pieces are shuffled as play begins.
            if (!level.IsPlayed)
                return [];
            var head = level.hammerParts[0];
            var reach = head.placeholder.Position.XY - head.Node.Position.XY;
            AimArrow(arrow!, reach.Normalized * 0.45f, reach - reach.Normalized * 0.3f);
            return [head.Node, head.placeholder];
        });
        arrow = HandArrow(guide, (0, 0.45f), (0, 1.7f));
    }
}
