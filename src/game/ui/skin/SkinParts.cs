namespace Quorrel.Game;

/// <summary>What the skin's builders share.</summary>
internal static class SkinParts
{
    /// <summary>Fills in the sides that were left at 0 and are not stretched.</summary>
    public static Place OrSized(this Place place, float width, float height) => place with
    {
        Size = (
            place.Size.X == 0 && place.AnchorMin.X == place.AnchorMax.X ? width : place.Size.X,
            place.Size.Y == 0 && place.AnchorMin.Y == place.AnchorMax.Y ? height : place.Size.Y),
    };

    /// <summary>Scales a sliced image's ends with its height, so that they keep their shape.</summary>
    public static UiImage WithEndsToScale(this UiImage image, float atMost = float.MaxValue)
    {
        if (image.Rect.Height > 0)
            image.BorderScale = MathF.Min(atMost, image.Rect.Height / image.NativeSize.Y);
        return image;
    }

    /// <summary>A picture that the pointer passes through.</summary>
    public static UiImage AddTrim(this Component parent, Sprite sprite, Place place, Color? color = null)
    {
        var image = parent.AddImage(sprite, place, color);
        image.BlocksPointer = false;
        return image;
    }

    /// <summary>Taps on the way down, which leaves the release to whatever sound the action has.</summary>
    public static T WithTap<T>(this T control, string name) where T : UiControl
    {
        control.Node.Name = name;
        control.Pressed.Bind(static () => AudioManager.PlaySFX(Sounds.Tap));
        return control;
    }
}
