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

    /// <summary>How far below its middle, in cells, the hand takes the first piece.</summary>
    private const float EdgeGrip = 0.3f;

    /// <param name="scale">The whole jigsaw drawn smaller, board and pieces alike, for many pieces to lie apart on the floor.</param>
    /// <param name="loose">
    /// The loose pieces drawn smaller still, to lie one to a cell of a tray; each grows to its place's size once picked up.
    /// </param>
    protected T[] Pieces<T>(int columns, int rows, float cell, Func<Node, SpriteRenderer, T> make, float scale = 1, float loose = 1)
        where T : JigsawPiece
    {
        var board = Anchor("board");
        var pieceScale = PieceScale * scale;
        cell *= scale;
        Decor("board", at: board, scale: pieceScale);
        var pieces = Places.Grid(columns, rows, board, (cell, cell)).Select((place, i) =>
        {
            var name = $"piece-{i + 1}";
            // The picture is printed faintly where each piece goes, so the places and the whole scene read at once.
            var print = Ghost(name, at: place, scale: pieceScale);
            print.Material = new(Shaders.FlatFill) { ["_FillBlend"] = 0f, Alpha = 0.35f };
            var ghost = print.Node;
            var piece = Item(name, Anchor($"spot-{i + 1}"), sprite => make(ghost, sprite), scale: pieceScale);
            piece.Node.LocalScale *= loose;
            return piece;
        }).ToArray();
        // The hand shows the piece lying highest, taken by its lower edge, so the piece shows above the finger and the
        // hand stays clear of the screen's foot. It chooses from the second frame on, once the rules have shuffled the
        // pieces, or it would go with the first piece to wherever that was dealt.
        var grip = cell * EdgeGrip / pieceScale;
        var moves = pieces.Select(piece => (Piece: piece, Path: new[] { Point(0, -grip, piece.Node), Point(0, -grip, piece.placeholder) })).ToArray();
        var dealt = false;
        ShowMove(() =>
        {
            var first = !dealt;
            dealt = true;
            return first ? [] : moves.OrderByDescending(move => MathF.Round(move.Piece.Node.Y, 1)).ThenBy(move => move.Piece.Node.X).First().Path;
        });
        return pieces;
    }

    protected ParticleEmitter Stars() => Effect(ParticlePresets.Sparkle(radius: 1.8f), at: Anchor("board"));
}
