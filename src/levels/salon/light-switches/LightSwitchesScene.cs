namespace Quorrel.Levels.Salon;

[Level(3006, "Light switches")]
public sealed class LightSwitchesScene : LevelScene
{
    private const float Column = 1.5f, PlateScale = 0.85f;

    protected override void Build()
    {
        Room(Rooms.KitchenEvening);
        var board = Anchor("board");
        Shadow(board - (0, 2.45f), width: 5);
        Decor("board", board);

        List<Button47> buttons = [];
        foreach (var plateY in new[] { 0.63f, -1.27f })
        {
            for (var column = -1; column <= 1; column++)
            {
                var plate = Touchable("plate", board + (column * Column, plateY), scale: PlateScale, order: 1);
                var button = plate.Add(new Button47 { onObject = Face(plate.Node, "on"), offObject = Face(plate.Node, "off") });
                button.offObject.Active = false;
                buttons.Add(button);
            }
        }

        Root.Add(new Level47New { buttons = [.. buttons], clickSfx = Sounds.Switch });
        // The rules set the switches once play begins; a hand then flips one whose bulb is dark.
        ShowMove(() => buttons.FirstOrDefault(button => button.offObject.Active) is { } dark ? [dark.Node] : []);
    }

    /// <summary>A rocker and the bulb over it, as they look with the switch on or off.</summary>
    private Node Face(Node plate, string state)
    {
        var face = Group(state, parent: plate);
        Sprite($"rocker-{state}", (0, 0.04f), order: 2, parent: face);
        Sprite($"bulb-{state}", (0, 1.0f / PlateScale), scale: 0.7f / PlateScale, order: 2, parent: face);
        return face;
    }
}
