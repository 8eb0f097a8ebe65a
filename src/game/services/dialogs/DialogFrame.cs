namespace Quorrel.Game;

/// <summary>
/// The skin's popup as the template of a <see cref="DialogBase"/>: clear until shown, over a background that closes it.
/// </summary>
public sealed class DialogFrame
{
    private readonly Node root;

    public DialogFrame(Node root, string titleKey, float height, Hue hue = Hue.Red, float width = 900)
    {
        this.root = root;
        root.Rect.Place = Place.Fill();
        root.Add(new UiGroup { Alpha = 0 });
        Popup = root.Rect.AddPopup("Popup", titleKey, height, width: width, hue: hue);
        Background = Popup.Dim.Node.Add(new Button { PressedScale = 1, PressedTint = Color.White });
        Background.Node.Name = "Background";
    }

    public Popup Popup { get; }
    public UiImage Panel => Popup.Panel;

    /// <summary>Puts the dialog on the template's root, and has the cross and the background close it.</summary>
    public T Add<T>(T dialog) where T : DialogBase
    {
        dialog.btnBG = Background;
        Popup.Close.Clicked.Bind(dialog.Close);
        return root.Add(dialog);
    }

    private Button Background { get; }
}
