namespace Quorrel.Levels.DragSlot;

[Level(1706, "Hotpot")]
public sealed class HotpotScene : HotpotsScene
{
    // Both plates stand side by side below the burner, whole and clear of the screen's foot; the small things of the table
    // sit low between and beside them.
    protected override Vec2[] PlatesAt => [(-1.33f, -2.75f), (1.33f, -2.75f)];

    protected override float PlateScale => 1.3f;

    protected override void Build()
    {
        Stage("dining");
        // They stand a little up from the screen's foot, so that the rice, the tea and the chopsticks show whole with room below.
        Shadow((0.18f, -4.5f), width: 0.9f);
        Decor("sauce", (0.18f, -4.25f), scale: 0.8f);
        Shadow((-2.15f, -4.6f), width: 0.9f);
        Decor("ricebowl", (-2.15f, -4.3f), scale: 0.62f);
        Shadow((2.2f, -4.6f), width: 0.75f);
        Decor("teacup", (2.2f, -4.3f), scale: 0.62f);
        Decor("chopsticks", (-0.95f, -4.55f), scale: 0.5f, angle: 4);
        var pot = Build();
        var level = Root.Add(new Level114
        {
            _objectDragController = Controller,
            _waterSlots = pot.Water,
            _hotpotFoods = pot.Foods,
            _sparseSmokeVFX = pot.Sparse,
            _denseSmokeVFX = pot.Dense,
            _foodPickAudioClip = Sounds.Pick,
            _foodDropAudioClip = Sounds.PutSoft,
            _dropIntoWaterAudioClip = Sounds.Plop,
            _waterBoilingAudioClip = Sounds.Boil,
        });
        Wire(pot, level);
        // The hand takes the tofu by its lower edge, so the tofu shows above the finger and the hand lies on the plate's
        // rim rather than over a food.
        var tofu = pot.Foods[1].Node;
        ShowMove(Group("grip", (0, -0.3f), tofu), pot.Water[1].Node);
    }
}
