namespace Dellamy.Game.Level60;

/// <summary>Marks a perching line.</summary>
public sealed class Lv60BoneLine : Component
{
    public required LineType lineType;
}
