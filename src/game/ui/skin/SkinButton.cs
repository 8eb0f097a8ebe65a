namespace Quorrel.Game;

/// <summary>A button with the parts that a screen may want to change later.</summary>
public sealed class SkinButton : Button
{
    /// <summary>Empty on a button that shows only an icon.</summary>
    public required Label Caption { get; set; }

    /// <summary>Inactive on a button that shows only words.</summary>
    public required UiImage Icon { get; set; }
}
