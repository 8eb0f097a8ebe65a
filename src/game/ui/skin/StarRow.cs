namespace Quorrel.Game;

/// <summary>Empty stars, with full ones over the first few.</summary>
public sealed class StarRow : UiComponent
{
    /// <summary>The full stars from the left, for a screen that brings them in one at a time.</summary>
    public required List<UiImage> Stars { get; set; }

    public int Earned
    {
        get => Stars.Count(star => star.Node.Active);
        set
        {
            for (var i = 0; i < Stars.Count; i++)
                Stars[i].Node.Active = i < value;
        }
    }
}
