namespace Quorrel.Levels.DragSlot;

[Level(1707, "Clay hotpot")]
[BreaksLayout(LayoutRule.CutByEdge,
    "The plates of food slide in from the sides once the lid is off, and the lid flies away.",
    "shrimp", "tofu", "greens", "meatball", "egg", "mushroom", "lid")]
public sealed class ClayHotpotScene : HotpotsScene
{
    // Smaller plates, both whole on the table below the burner, the left one clear of the dumplings and tea in front of it.
    protected override Vec2[] PlatesAt => [(-1.3f, -2.6f), (1.25f, -3.75f)];

    protected override float PlateScale => 1.15f;

    protected override void Build()
    {
        Stage("dining");
        // The table is laid round the plates' places: a striped runner under the dumplings and tea at the front, a bowl of rice
        // and a dish of pickles between the burner and the right plate.
        // The runner, the dumplings and the tea stand whole on the table, clear of its foot and the screen's sides. No chopsticks:
        // between the burner's mat and the rice they could only lie across the mat's border.
        Decor("table-mat", (-1.18f, -4.3f, 0.2f), scale: 0.9f);
        Shadow((0.5f, -2.78f), width: 0.9f);
        Decor("rice", (0.5f, -2.45f), scale: 0.78f);
        Shadow((1.98f, -2.78f), width: 0.95f);
        Decor("pickles", (1.98f, -2.48f), scale: 0.8f);
        Shadow((-1.78f, -4.66f), width: 1.3f);
        Decor("dumplings", (-1.78f, -4.3f), scale: 0.65f);
        Shadow((-0.64f, -4.7f), width: 1.05f);
        Decor("teacup", (-0.64f, -4.25f), scale: 0.62f);
        var pot = Build(platesFrom: [PlatesAt[0] - (6, 0), PlatesAt[1] + (6, 0)]);
        // The lid's rim sits on the pot's mouth; its dome and knob rise above.
        var lid = Button("lid", (0, PotAt.Y + Broth.Y + 0.54f), order: LidOrder);
        var vent = ParticlePresets.Steam(0.15f);
        (vent.PlayOnEnable, vent.Rate, vent.Size) = (false, 3, (0.35f, 0.55f));

        var level = Root.Add(new QuorrelLevel38
        {
            _objectDragController = Controller,
            _waterSlots = pot.Water,
            _hotpotFoods = pot.Foods,
            _sparseSmokeVFX = pot.Sparse,
            _denseSmokeVFX = pot.Dense,
            _plateConfigs = [.. pot.Plates.Zip(PlatesAt, (plate, at) => new QuorrelLevel38.PlateConfig(plate, Point(at.X, at.Y)))],
            _potLidButton = lid,
            _potLidBlink = Blinker("lid-glow", (0, 0), order: LidOrder + 1, parent: lid.Node),
            // The lid flies off with the last of its vent's wisps.
            _pointSmokeVFX = CarriedEffect(vent, (1.17f, 0.2f), lid.Node),
            _foodPickAudioClip = Sounds.Pick,
            _foodDropAudioClip = Sounds.PutSoft,
            _dropIntoWaterAudioClip = Sounds.Plop,
            _waterBoilingAudioClip = Sounds.Boil,
            _popOutAudioClip = Sounds.Pop,
        });
        Wire(pot, level);
        ShowMove(lid.Node);
    }
}
