using System.Diagnostics.CodeAnalysis;

namespace Alvenor;

/// <summary>A piece of the first extra jigsaw.</summary>
public sealed class ItemLv125Controller : JigsawPiece
{
    [SetsRequiredMembers]
    public ItemLv125Controller(Node place, SpriteRenderer sprite) : base(place, sprite)
    {
    }

    protected override int FirstLayer => 25;
}
