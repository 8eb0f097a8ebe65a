namespace Quorrel.Levels.DragSlot;

[Level(1706, "Hotpot")]
public sealed class HotpotScene : HotpotsScene
{
    protected override void Build()
    {
        Stage("dining");
        Decor("chopsticks", (-1.2f, -4.55f), angle: 4);
        Decor("sauce", (1.9f, -1.7f));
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
    }
}
