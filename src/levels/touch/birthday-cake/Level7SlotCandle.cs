namespace Dellamy.Game.Level7;

/// <summary>A candle's place, whose holder comes to stand just in front of the candle put there.</summary>
public sealed class Level7SlotCandle : Level7Slot
{
    public required SpriteRenderer sprBoot;

    public override void SetSlot(Level7Object part)
    {
        base.SetSlot(part);
        sprBoot.Node.Position = new Vec3(Node.X, Node.Y, part.Node.Position.Z - 0.0000005f);
    }
}
