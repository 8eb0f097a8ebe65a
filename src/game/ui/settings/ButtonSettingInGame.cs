namespace Quorrel.Game;

/// <summary>An icon button that shows whether a setting is on.</summary>
public sealed class ButtonSettingInGame : Component
{
    public required Node offObject;
    public required Button button;

    /// <summary>Each takes the colour at its own index of <see cref="colorsOn"/> or <see cref="colorsOff"/>.</summary>
    public List<Graphic> graphics = [];
    public List<Color> colorsOn = [];
    public List<Color> colorsOff = [];

    /// <summary>Usually 160 across. The name is also the key of its caption.</summary>
    public static ButtonSettingInGame AddTo(Component parent, string name, Sprite icon, Place place)
    {
        var button = parent.AddRoundButton(name, icon, place.OrSized(160, 0), hue: Hue.Blue);
        button.AddSmall(name, Place.Bottom(0, -30, 230));
        return button.Node.Add(new ButtonSettingInGame
        {
            button = button,
            offObject = button.AddIcon(Icons.Cross, Place.BottomRight(-22, 34, 76, 76)),
            graphics = [button.Image, button.Icon],
            colorsOn = [Color.White, Color.White],
            colorsOff = ["#D8BCA8", Color.White.WithAlpha(0.55f)],
        });
    }

    public void SetStatus(bool isOn)
    {
        offObject.Active = !isOn;
        foreach (var (graphic, color) in graphics.Zip(isOn ? colorsOn : colorsOff))
            graphic.Color = color;
    }
}
