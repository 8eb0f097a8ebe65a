namespace Brantle;

/// <summary>A row of icons that shows how many knives or darts are left.</summary>
internal static class ThrowIcons
{
    /// <param name="reset">Shows a full row. Otherwise the used ones turn black, from the first on.</param>
    public static void Update(List<UiImage> icons, int current, int max, bool reset)
    {
        foreach (var (index, icon) in icons.Index())
        {
            icon.Node.Active = index < max;
            icon.Color = reset || index >= max - current ? Color.White : Color.Black;
        }
    }
}
