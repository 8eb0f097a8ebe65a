using Fennick;
using Orvick.Cooking.RM_Hamburger;

namespace Quorrel.Levels.Generic;

[Level(2030, "Hamburger")]
[Level(2031, "Hamburger", On = Shelf.CookingDish)]
public sealed partial class HamburgerScene : StepScene
{
    /// <summary>Where each place of the kitchen stands; the camera goes from one to the next.</summary>
    private const float BoardY = 30, StoveY = 0, TableY = -30;

    private const int BoardOrder = 1, SaladOrder = 4, PieceOrder = 6, ToolOrder = 12, BowlBackOrder = -14, BowlFrontOrder = -9;

    private static readonly string SliceLayer = "hamburger-slice", CompostLayer = "hamburger-compost";

    private Camera camera = null!;

    protected override void Build()
    {
        camera = Room(Rooms.Kitchen);
        camera.Node.Y = BoardY;
        Physics.IgnoreLayers(Layers.Named(SliceLayer), Layers.Named(CompostLayer));

        var board = Group("cutting board", (0, BoardY));
        var stove = Group("stove", (0, StoveY));
        var table = Group("table", (0, TableY));

        var emoji = Emoji((0, BoardY));
        var salads = Board(board);
        var parts = Stove(stove);
        var (items, burger) = Table(table);

        var cards = BakedHints(1, 1, 1, 1);
        var level = Root.Add(new Level479
        {
            tfCam = camera.Node,
            _cam = camera,
            emoji = emoji,
            distanceCheck = 1,
            pan = parts.Pan,
            oilInPan = parts.Oil,
            stove = parts.Stove,
            dish = parts.Dish,
            effSalt = parts.Salt,
            effPepper = parts.Pepper,
            effSkinPotato = [salads.Skin],
            smokeFx = parts.Smoke,
            timeCamMove = 1.2f,
            tfItemCooking = parts.Tray,
            tfSItem = parts.Seasonings,
            numItemCooking = 5,
            spawnSalads = salads.Spawns,
            camSizeStepSort = UsualCameraSize,
            items = items,
            stepGos = [board, stove],
            asFry = parts.Fry,
            dropOilSfx = Sounds.PourShort,
            eggCrackSfx = Sounds.EggCrack,
            cutSfx = Sounds.Chop,
            pressMeatSfx = Sounds.Squish,
            dropPotatoSfx = Sounds.Plop,
            sauceSfx = Sounds.Squirt,
            putPanSfx = Sounds.PutMetal,
            hints = cards.Length == 4 ? [cards[0], cards[0], cards[0], cards[0], cards[1], cards[1], cards[2], cards[3]] : [.. cards],
            // The cooking host's hint shows a page a place: the board, the stove, the patty, the table.
            _hintGroups = [.. cards.Select(card => new LevelBase.HintGroup([card]))],
            activeEatingScene = Meal("food/burger", scale: 1.4f, cooked: burger),
        });
        _ = level;
        stove.Active = table.Active = false;
        Root.Add(new ActiveNearView { camera = camera, areas = [board, stove, table] });
        // The salads come in any order: the finger takes the long cucumber near its left end, so the hand hides
        // neither the tomato beside it nor most of the cucumber, and carries a copy of it onto the board, which a press
        // brings it to; so the board says what it is for before the first cut.
        var cucumber = salads.Spawns[1];
        var grip = Point(-0.45f, -0.12f, cucumber.Node);
        var onBoard = Point(SaladSpot.X + grip.X - cucumber.Node.X, SaladSpot.Y + grip.Y - cucumber.Node.Y + BoardY);
        var guide = ShowMove(grip, onBoard);
        var copy = Sprite(Salads[1].Waiting, order: EffectOrder - 1, parent: guide.Node);
        copy.Node.LocalScale = Vec3.All(cucumber.Node.LocalScale.X / guide.Node.LocalScale.X);
        guide.Node.Add(new CarriedPicture { Picture = copy }).Carry(cucumber.Node, grip);
    }
}
