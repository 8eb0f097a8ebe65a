using System.Diagnostics.CodeAnalysis;

namespace Alvenor;

/// <summary>A piece of the event and the everyday jigsaws.</summary>
public sealed class JigSawController : JigsawPiece
{
    [SetsRequiredMembers]
    public JigSawController(Node place, SpriteRenderer sprite) : base(place, sprite)
    {
    }

    protected override int FirstLayer => 38;
}
