namespace Alvenor;

/// <summary>An extra jigsaw whose clock stops as soon as the picture is whole.</summary>
public sealed class Level125Puzzle : ExtraJigsaw<ItemLv125Controller>
{
    protected override bool StopsClockWhenWhole => true;
}
