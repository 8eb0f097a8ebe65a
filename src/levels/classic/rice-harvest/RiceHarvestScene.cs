namespace Quorrel.Levels.Classic;

[Level(1643, "Rice harvest", On = Shelf.Event, List = EventIds.Thanksgiving)]
public sealed class RiceHarvestScene : FieldScene
{
    protected override void Build()
    {
        Stage("paddy");
        var rig = new Rig(Sheet).Part("harvester").Part("reel", "harvester", at: (0, 0.55f))
            .Clips(new Clip(Lv164_Mower.MOWER_RUN, 0.25f).Looping().ScaleY("reel", 1, 0.4f, 1).Scale("harvester", 1, 1.02f, 1));
        // Up the ramp, its header still clear of the field, so the hand that takes it stays whole above the bottom edge.
        var (look, body, blade) = Machine(rig, at: (1, -2.85f));
        var sheaf = SpriteTemplate("sheaf", order: 3);
        // Small enough that the three of a row in the crate lie apart, each on its own print.
        sheaf.Node.LocalScale = Vec3.All(0.75f);

        var level = Root.Add(new LevelBase { beforeEndGameDelay = 1 });
        // The finger takes the harvester by its right track, so the hand hangs beside it and the machine shows.
        var grip = (X: 0.4f, Y: -0.6f);
        var hold = Point(grip.X, grip.Y, look.Node);
        var guide = ShowMove(hold, Point(1 + grip.X, -0.5f + grip.Y), Point(grip.X, 1 + grip.Y));
        guide.StaysInSight = true;
        // The hand carries a copy of the harvester, so that a still of it reads as driving it into the rice, not as a tap on it.
        CarriedCopy(guide, "harvester", look.Node, hold);
        Sow(Places.Grid(8, 8, centre: (0, 0.75f), spacing: (0.58f, 0.58f)), (standing, stubble) =>
            new Lv164_Rice { Standing = standing, Stubble = stubble, colorStart = "#FFE29A", colorEnd = "#F5C04A" }, scale: 0.75f);
        var harvest = Root.Add(new Level164
        {
            riceEff = Effect(ParticlePresets.Crumbs(Color.White)),
            mower = look.Add(new Lv164_Mower
            {
                rb = body,
                skeletonAnimation = look,
                mowerSpx = Speaker(Sounds.Motor, loop: true, volume: 0.5f),
                grassSpx = Speaker(Sounds.Slice),
            }),
            sheafOfRicePrefab = sheaf.Add(new Lv164_SheafOfRice
            {
                rb = sheaf.Add(new Body2D { GravityScale = 0, Drag = 4 }),
                spriteRenderer = sheaf,
                force = 180,
                horizontalSize = 0.72f,
            }),
            stackSheaf = Point(-2.07f, -4.2f),
            miniGameEvent = { level.EndGame },
        });
        blade.Node.Add(new Lv164_Detect { mower = harvest.mower });
    }
}
