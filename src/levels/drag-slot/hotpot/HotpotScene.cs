namespace Quorrel.Levels.DragSlot;

[Level(1706, "Hotpot")]
public sealed class HotpotScene : HotpotsScene
{
    protected override void Build()
    {
        Stage("dining");
        Shadow((1.95f, -2.15f), width: 1.3f);
        Decor("sauce", (1.95f, -1.8f));
        Shadow((-2.0f, -4.35f), width: 1.2f);
        Decor("ricebowl", (-2.0f, -3.95f), scale: 0.8f);
        Shadow((-0.95f, -4.3f), width: 0.9f);
        Decor("teacup", (-0.95f, -3.95f), scale: 0.75f);
        Decor("chopsticks", (-1.4f, -4.62f), scale: 0.68f, angle: 3);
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
