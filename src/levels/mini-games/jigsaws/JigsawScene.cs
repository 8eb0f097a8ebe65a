using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// A jigsaw laid out from its sheet: a tray with the picture printed faintly where each piece goes, and the pieces strewn at
/// the layout's spots, in reading order.
/// </summary>
public abstract class JigsawScene : PlacingScene
{
    /// <summary>The sheets draw pieces at twice the size they are shown.</summary>
    private const float PieceScale = 0.5f;

    protected T[] Pieces<T>(int columns, int rows, float cell, Func<Node, SpriteRenderer, T> make) where T : JigsawPiece
    {
        var board = Anchor("board");
        Decor("board", at: board, scale: PieceScale);
        var pieces = Places.Grid(columns, rows, board, (cell, cell)).Select((place, i) =>
        {
            var name = $"piece-{i + 1}";
            // The picture is printed faintly where each piece goes, so the places and the whole scene read at once.
            var print = Ghost(name, at: place, scale: PieceScale);
            print.Material = new(Shaders.FlatFill) { ["_FillBlend"] = 0f, Alpha = 0.35f };
            var ghost = print.Node;
            var piece = Item(name, Anchor($"spot-{i + 1}"), sprite => make(ghost, sprite), scale: PieceScale);
            return piece;
        }).ToArray();
        ShowMove(() => [pieces[0].Node, pieces[0].placeholder]);
        return pieces;
    }

    protected ParticleEmitter Stars() => Effect(ParticlePresets.Sparkle(radius: 1.8f), at: Anchor("board"));
}
