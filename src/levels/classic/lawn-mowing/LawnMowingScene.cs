namespace Quorrel.Levels.Classic;

[Level(1642, "Mow the lawn")]
public sealed class LawnMowingScene : FieldScene
{
    protected override void Build()
    {
        Stage("yard");
        var rig = new Rig(Sheet).Part("mower").Part("fan", "mower", at: (0, 0.12f)).Clips(
            new Clip(Lv140_Mower.MOWER_RUNNING, 0.2f).Looping().Turn("fan", 0, 120).Ease(Ease.Linear).Scale("mower", 1, 1.025f, 1),
            new Clip(Lv140_Mower.MOWER_STOP, 0.4f).Turn("fan", 0, 120).Ease(Ease.OutQuad));
        // As high as it stands with the blade still clear of the bottom row of grass, so its whole handle shows.
        var (look, body, blade) = Machine(rig, at: (0, -3.01f));

        // The finger takes the mower by its right side, so the fan shows beside the hand.
        const float GripX = 0.5f;
        var grip = Point(GripX, 0, look.Node);
        // The hand carries a copy of the mower, so that a still of it reads as driving it into the grass, not as a tap on it.
        CarriedCopy(ShowMove(grip, Point(GripX, -1.5f), Point(1.2f + GripX, 0)), "mower", look.Node, grip);
        Sow(Places.Grid(9, 12, centre: (0, 0.42f), spacing: (0.5f, 0.46f)), (standing, stubble) =>
            new Lv140_Grass { Standing = standing, Stubble = stubble, colorStart = "#7CC05A", colorEnd = "#5DA548" }, scale: 0.85f,
            clumps: ["plant", "plant-2", "plant-3"]);
        var level = Root.Add(new Level140
        {
            leafEff = Effect(ParticlePresets.Crumbs(Color.White)),
            mower = look.Add(new Lv140_Mower
            {
                rb = body,
                skeletonAnimation = look,
                mowerSpx = Speaker(Sounds.Motor, loop: true, volume: 0.5f),
                grassSpx = Speaker(Sounds.Snip),
            }),
        });
        blade.Node.Add(new Lv140_DetectGrass { mower = level.mower });
    }
}
