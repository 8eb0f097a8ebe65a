namespace Quorrel.Levels.DragSlot;

[Level(1701, "Tool case")]
public sealed class ToolCaseScene : PackingScene
{
    private static readonly (string Name, Vec2 At, Vec2 Place, bool IsMetal)[] Tools =
    [
        ("saw", (0.85f, -4.15f), (-0.75f, 1.35f), true),
        ("spirit-level", (0.7f, -1.45f), (-0.6f, -1.58f), false),
        ("hammer", (1.95f, -2.75f), (-1.72f, -0.2f), true),
        ("screwdriver", (0.85f, -2.8f), (-0.85f, -0.22f), false),
        ("wrench", (-2.15f, -2), (-0.2f, -0.22f), true),
        ("pliers", (-0.15f, -2.8f), (0.62f, -0.22f), true),
        ("drill", (-1.75f, -4), (1.7f, 0.05f), false),
        ("tape-measure", (-1.25f, -2.85f), (1.62f, 1.33f), false),
        ("tape", (-1.35f, -1.75f), (1.72f, -1.28f), false),
    ];

    protected override Color Recess => "#55657A";

    protected override void Build()
    {
        Stage("bench");
        var box = Sprite("case", at: (0, 1.45f), order: CaseOrder);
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

        foreach (var (name, at, place, isMetal) in Tools)
        {
            var (tool, hole) = isMetal
                ? Packable(name, at, place, box, level.PlayPickMetalSound, level.PlayDropMetalSound)
                : Packable(name, at, place, box, level.PlayPickNormalSound, level.PlayDropNormalSound);
            level._toolDraggables.Add(tool);
            level._toolSlots.Add(hole);
        }
        ShowMove(level._toolDraggables[0], level._toolSlots[0]);
    }
}
