using System.Runtime.CompilerServices;

namespace Quorrel.Playtest;

/// <summary>Gestures for sheets that peel off. They take a fresh hold whenever the finger runs out of screen.</summary>
public static class PeelGestures
{
    private const float Speed = 1200;

    extension(Hand hand)
    {
        /// <summary>Waits until a piece can be peeled, and pulls it off.</summary>
        /// <param name="hint">Marks a hint when about a third of it is lifted.</param>
        public void Peel(PeelHandle piece, bool hint = false) =>
            hand.Peel(piece, () => piece.IsDetached, hint, $"{piece} is off");

        public void Peel(
            PeelHandle piece, Func<bool> until, bool hint = false, [CallerArgumentExpression(nameof(until))] string what = "")
        {
            hand.WaitUntil(() => piece.CanBePeeled && piece.meshFold.Shape is not null, 20, $"{piece} can be peeled");
            hand.Repeat(Stroke, until, 20, what);
            hand.Wait(0.25f);

            void Stroke()
            {
                var sheet = piece.meshFold;
                var way = OnScreen(sheet, Vec2.FromAngle(piece.mainDragableAngle)) - OnScreen(sheet, Vec2.Zero);
                var step = way.Normalized * Speed / GameTime.TargetFrameRate;
                hand.Press(Aim.OnScreen(OnScreen(sheet, NearCrease(sheet.Shape!))));
                while (piece.IsDragging && !until() && Screen.Rect.Grown(-2).Contains(hand.Position + step))
                {
                    hand.Nudge(Aim.OnScreen(hand.Position + step), Speed);
                    if (hint && sheet.Shape!.FlatShare < 0.7f)
                    {
                        hand.MarkHint();
                        hint = false;
                    }
                }
                hand.Release();
            }
        }
    }

    private static Vec2 NearCrease(Fold fold)
    {
        var ends = fold.Flap.Intersect(fold.Flat).ToList();
        return (ends[0] + ends[^1]) / 2 + fold.Pull * 0.15f;
    }

    private static Vec2 OnScreen(MeshFold sheet, Vec2 point) => Camera.Main.WorldToScreen(sheet.Node.ToWorld(point)).XY;
}
