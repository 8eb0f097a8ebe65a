/*
 * Registers, under the key that ToastManager loads, a builder that makes a bottom strip with a
 * pill and hands its label and group to ToastObject.
 */
namespace Quorrel.Game;

public static class ToastLayout
{
    public static void Register() => Assets.RegisterTemplate(ToastManager.TemplateKey, root =>
    {
        root.Rect.Place = Place.BottomStrip(480);
        var group = root.Add<UiGroup>();
        var pill = group.AddTrim(Frames.Box, Place.Center(0, 60, 920, 140), Palette.Ink);
        var words = pill.AddLabel("", Place.Fill(50, 50, 14, 14), TextStyles.Heading with { Size = 42 });
        root.Add(new ToastObject { content = words, cvg = group });
    });
}
