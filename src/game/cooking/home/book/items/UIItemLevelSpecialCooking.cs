using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Cooking;

/// <summary>A main dish that spans several cells of its page, its frame grown to cover them.</summary>
public sealed class UIItemLevelSpecialCooking : UIItemLevelCooking
{
    public UiRect _frame, _frameShadedTransform;

    /// <summary>A card made of another's parts, and the frame and shade that grow over its cells.</summary>
    [SetsRequiredMembers]
    public UIItemLevelSpecialCooking(UIItemLevelCooking parts, UiRect frame, UiRect frameShadedTransform)
        : base(parts) => (_frame, _frameShadedTransform) = (frame, frameShadedTransform);

    public (int Columns, int Rows) Size { get; set; } = (1, 1);
    public Vec2 _padding = (10, 10);
    public override void OnSetUp()
    {
        var config = Config;
        var cells = new Vec2(Size.Columns, Size.Rows);
        var size = config.ItemSize * cells + config.ItemSpacing * (cells - Vec2.One) - _padding;
        _frame.Size = _frameShadedTransform.Size = size;
    }
}
