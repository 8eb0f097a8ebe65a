/*
 * Lays out a column of buttons for testers and returns the component that holds them. Clicks are
 * not handled here; the caller reaches the buttons through the public members.
 */
namespace Quorrel.Game;

/// <summary>The testers' buttons in the pet room.</summary>
public sealed class UIPetCheat : UiComponent
{
    public required Button btnCheatAddFood;
    public required Button btnCheatUnlockEquipable;
    public required Button btnCheatReduceStamina;
    public required Button btnCheatReduceHappy;

    public static UIPetCheat AddTo(Component canvas)
    {
        var column = canvas.AddColumn(Place.TopLeft(70, -430, 100, 460), spacing: 10);
        return column.Node.Add(new UIPetCheat
        {
            btnCheatAddFood = Add("Add food", Icons.Food, Hue.Green),
            btnCheatUnlockEquipable = Add("Unlock wearables", Icons.Shirt, Hue.Green),
            btnCheatReduceStamina = Add("Reduce stamina", Icons.Energy, Hue.Red),
            btnCheatReduceHappy = Add("Reduce happiness", Icons.HeartHalf, Hue.Red),
        });

        // Captures the column, so each call appends to it, and the order of the assignments above
        // is the order on screen.
        Button Add(string name, Sprite icon, Hue hue) => column.AddIconButton(name, icon, Place.Sized(96, 0), hue: hue);
    }
}
