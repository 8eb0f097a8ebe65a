namespace Quorrel.Game;

/// <summary>One of the pet's needs: a bar, and a title that names its state.</summary>
public sealed class UIPetNeedBar : UiComponent
{
    public required UiImage fill;
    public required Label title;

    /// <summary>One for each value of the need's state.</summary>
    public required Look[] looks;

    public void Show(float ratio, int state)
    {
        var look = looks[state];
        (fill.Fill, fill.Sprite) = (ratio, Frames.Bar(look.Bar));
        title.Bind(look.TitleKey).Color = look.TitleColor;
    }

    public sealed record Look(string TitleKey, Hue Bar, Color TitleColor) : IShared;
}
