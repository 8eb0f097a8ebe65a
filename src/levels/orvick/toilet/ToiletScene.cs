using Orvick.Toilet;

namespace Quorrel.Levels.Orvick;

/// <summary>A toilet in the bathroom with droppings in its bowl, and a flush button on its tank to hold down.</summary>
[Level(2130, "Flush it")]
public sealed class ToiletScene : LevelScene
{
    private const int TankOrder = 1, LidOrder = 2, BowlOrder = 3, WaterOrder = 4, ShitOrder = 5, ButtonOrder = 6;

    /// <summary>The water is drawn from above and laid flat into the bowl's opening, so that its swirl turns in perspective.</summary>
    private static readonly Vec3 Flat = (1, 0.36f, 1);

    private static readonly (Vec2 At, float Scale, float Angle)[] Droppings =
        [((-0.75f, 0.02f), 0.85f, -10), ((0.08f, 0.16f), 1, 4), ((0.78f, -0.04f), 0.75f, 12)];

    protected override void Build()
    {
        Room(Rooms.Bathroom);
        Decor("paper", at: Anchor("paper"), scale: 0.66f);
        // Standing upright and a little smaller in the corner, so that it leans on nothing and its handle stays clear of the bowl.
        Sprite("plunger", at: Anchor("plunger"), scale: 0.72f, order: TankOrder);

        var bowlAt = Anchor("bowl");
        Shadow(bowlAt + (0, -2.05f), width: 2.6f);
        var tank = Sprite("cistern", at: Anchor("cistern"), order: TankOrder);
        var bowl = Sprite("bowl", at: bowlAt, order: BowlOrder);
        var opening = bowl.Node.XY + (0, 1.22f);
        Sprite("lid", at: opening + (0, 1.35f), order: LidOrder);

        var plane = Group("water plane", opening);
        plane.LocalScale = Flat;
        var water = Sprite("water", order: WaterOrder, parent: plane).Node;
        var drain = Point(opening.X, opening.Y);
        var shits = Droppings.Select(d => Sprite("poop", at: opening + d.At, d.Scale, d.Angle, ShitOrder)).ToArray();

        var button = Touchable("flush-button", at: tank.Node.XY + (0, 0.05f), order: ButtonOrder);
        button.Add(new ButtonToilet
        {
            water = water,
            shits = shits,
            targetShit = drain,
            speedRotate = 240,
            initSizeWater = Vec3.One,
            pressedSizeWater = (0.55f, 0.55f, 1),
        });
        ShowMove(button.Node);

        Root.Add(new Level234
        {
            flushSpx = Speaker(Sounds.Named("faucet"), loop: true, volume: 0.7f),
            winSpx = Sounds.Named("splash"),
        });
    }
}
