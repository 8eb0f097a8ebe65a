namespace Quorrel.Levels.Classic;

/// <summary>A room in the dark, in which only the switch can be seen well.</summary>
public abstract class DarkRoomScene : LevelScene
{
    /// <summary>What is drawn above this order is not dimmed.</summary>
    protected const int DarkOrder = 50;

    /// <summary>
    /// Darkens the room, and wires a switch whose two pictures are "switch-off" and "switch-on". In the dark the switch is
    /// one glow among others, so a hand shows that it is pressed. A room whose picture must be told apart before the
    /// light comes on takes a thinner dark.
    /// </summary>
    protected void Darken(Level1 level, Vec2 switchAt, string dark = "#2A2152A8")
    {
        var veil = Veil(DarkOrder, dark);
        Sprite("effects/glow", switchAt, scale: 1.1f, order: DarkOrder, tint: "#FFF3C480");
        Sprite("switch-on", switchAt, order: DarkOrder + 2, parent: level.objOn);
        var button = Touchable("switch-off", switchAt, order: DarkOrder + 1);
        button.Add(new OnClickAction
        {
            onClick = { level.OnClickSwitch, () => veil.FadeTo(0, 0.4f) },
        });
        ShowMove(button.Node);
    }
}
