/*
 * Builds the brick wall course by course from the bottom, then sprays it until enough is covered.
 * Each piece is chosen by material and length from those still draggable. The spray can be used
 * only once the wall is complete and the tool has become valid, so the two halves cannot change
 * places.
 */
using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

public sealed class BrickGridSolution : Solution<BrickGridScene, LevelPlaceBrickAdvanced>
{
    protected override void Play(Hand hand, LevelPlaceBrickAdvanced level)
    {
        var marks = 2;
        foreach (var (row, course) in BrickGridScene.Courses.Index())
        {
            foreach (var (column, length) in course)
            {
                // Any loose piece of the row's kind and of the right length will do.
                var kind = row % 2 == 0 ? level.brickMap.BrickMaterialLibrary.BrickMaterialSOs[0] : level.brickMap.BrickMaterialLibrary.BrickMaterialSOs[1];
                var piece = level.Composites.First(c => c.BrickStatus == BrickStatus.Draggable
                    && c.CellMaterials[0] == kind && c.LocalCellPositionInside.Count == length);
                // Courses are counted from 0 but laid from cell row 1.
                var place = BrickGridScene.CellAt(column, row + 1);
                hand.Drag(piece, place, exact: true, hint: marks-- > 0);
                // Until its status changes, the next search could pick this same piece again.
                hand.WaitUntil(() => piece.BrickStatus != BrickStatus.Draggable);
            }
        }
        hand.WaitUntil(() => level.IsBrickWallSatified && level.gratifyTool!.IsValidTool, 5);

        var spray = level.gratifyTool!;
        var mist = Named("mist");
        // The centre lies halfway between the first and last cells: 8 columns, 0 to 7, give 3.5,
        // and 4 rows, 1 to 4, give 2.5.
        var wall = Rect.Around(BrickGridScene.CellAt((BrickGridScene.Columns - 1) / 2f, (BrickGridScene.Rows + 1) / 2f), (4.0f, 2.0f));
        hand.Press(spray);
        hand.Carry(mist, wall.Center);
        hand.MarkHint();
        hand.Scrub(wall, () => level.SprayedShare >= level.alphaRatioThresholdToWin, tip: mist, spacing: 0.6f);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }
}
