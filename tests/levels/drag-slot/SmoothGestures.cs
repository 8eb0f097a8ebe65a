using System.Runtime.CompilerServices;

namespace Quorrel.Levels.DragSlot;

/// <summary>Lays a folded-back flap down again: takes it by its end and draws it back over the crease.</summary>
public static class SmoothGestures
{
    private const float Speed = 700;

    extension(Hand hand)
    {
        /// <param name="hint">Marks a hint on the first stroke, a little way along, so that its picture shows the finger drawing
        /// the flap back.</param>
        public void Smooth(
            PeelHandle piece, Func<bool> until, bool hint = false, [CallerArgumentExpression(nameof(until))] string what = "")
        {
            var marked = !hint;
            hand.WaitUntil(() => piece.CanBePeeled && piece.meshFold.Shape is not null, 20, $"{piece} can be smoothed");
            hand.Repeat(() =>
            {
                var sheet = piece.meshFold;
                var fold = sheet.Shape!;
                var back = -OnScreenWay(sheet, fold.Pull);
                var edge = fold.Flap.OrderBy(corner => Vec2.Dot(corner, fold.Pull)).Take(2).Aggregate((a, b) => (a + b) / 2);
                hand.Press(Aim.OnScreen(OnScreen(sheet, fold.Mirror(edge + fold.Pull * 0.08f))));
                for (var step = 0; step < 40 && piece.IsDragging && !until(); step++)
                {
                    hand.Nudge(Aim.OnScreen(hand.Position + back * Speed / GameTime.TargetFrameRate), Speed);
                    if (!marked && step == 8)
                    {
                        hand.MarkHint();
                        marked = true;
                    }
                }
                hand.Release();
            }, until, 20, what);
        }
    }

    private static Vec2 OnScreen(MeshFold sheet, Vec2 point) => Camera.Main.WorldToScreen(sheet.Node.ToWorld(point)).XY;

    private static Vec2 OnScreenWay(MeshFold sheet, Vec2 way) => (OnScreen(sheet, way) - OnScreen(sheet, Vec2.Zero)).Normalized;
}
