namespace Alvenor;

/// <summary>The last pipe of a run, with the nest and its egg where the bird lands.</summary>
public sealed class PipeDestination : PipeObject
{
    public required Node egg;

    public override Vec2 GetDestinationPos() => egg.Position.XY;
}
