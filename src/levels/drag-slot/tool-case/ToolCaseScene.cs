namespace Quorrel.Levels.DragSlot;

[Level(1701, "Tool case")]
public sealed class ToolCaseScene : PackingScene
{
    /// <summary>Each tool lies where the layout marks it, and its hole is marked by its name and "-hole".</summary>
    private static readonly (string Name, bool IsMetal)[] Tools =
    [
        ("saw", true), ("spirit-level", false), ("hammer", true), ("screwdriver", false), ("wrench", true),
        ("pliers", true), ("drill", false), ("tape-measure", false), ("tape", false),
    ];

    /// <summary>How much smaller than their holes the tools lie on the plan, so that nine of them lie apart there.</summary>
    private const float Loose = 0.86f;

    protected override Color RecessOf(string name) => "#55657A";

    protected override void Build()
    {
        Stage("bench");
        var box = Sprite("case", at: Anchor("case"), order: CaseOrder);
        var level = Root.Add(new Level291
        {
            _objectDragController = Controller,
            _objectMaterial = Shine,
            _pickNormalAudioClip = Sounds.Pick,
            _dropNormalAudioClip = Sounds.PutWood,
            _pickMetalAudioClip = Sounds.Ting,
            _dropMetalAudioClip = Sounds.PutMetal,
            _shinyAudioClip = Sounds.Shine,
        });

        foreach (var (name, isMetal) in Tools)
        {
            var (at, place) = (Anchor(name), Anchor($"{name}-hole") - box.Node.XY);
            var (tool, hole) = isMetal
                ? Packable(name, at, place, box, level.PlayPickMetalSound, level.PlayDropMetalSound)
                : Packable(name, at, place, box, level.PlayPickNormalSound, level.PlayDropNormalSound);
            // Laid out in rows on the plan, each only a little askew and a little under its hole's size so that it keeps
            // to its own place; it grows to fit its hole as it is picked up.
            tool.Tilted(3, name is "saw" or "spirit-level" ? 6 : 10).LieSmaller(Loose);
            // A tool let go with its middle anywhere over its hollow goes in, so that the long saw and level are not turned
            // down lying mostly in theirs.
            var (zone, hollow) = (hole.Node.Find<BoxShape>()!, hole.Node.FindBelow<SpriteRenderer>()!);
            zone.Size = Vec2.Max(zone.Size, hollow.Size * hollow.Node.LocalScale.XY);
            level._toolDraggables.Add(tool);
            level._toolSlots.Add(hole);
        }
        // The finger takes the drill by the foot of its grip, so that the whole hand shows above the screen's edge beside
        // the saw's tip, and the drill above it.
        var drill = Array.FindIndex(Tools, tool => tool.Name == "drill");
        ShowMove(Point(0.02f, -0.62f, level._toolDraggables[drill].Node), level._toolSlots[drill].Node);
    }
}
