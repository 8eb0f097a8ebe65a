/*
 * Turns a drag around the cutting board into a straight cut. StartDrag and OnDrag call
 * CalculatePos, which keeps the wheel on a circle around the board and stores the angle through
 * the centre. EndDrag reads that angle: if the pizza is being cut and MatchesGuide accepts it, the
 * pizza supplies a line that grows as the wheel rolls across. Otherwise AtRest swaps the carried
 * picture back for the one on the table.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The pizza wheel. Carried, it circles the cutting board on the finger's side with a guide through the centre; let
/// go, it rolls straight across and draws the cut behind it. On the first pizza a cut must follow a guide angle.
/// </summary>
public sealed class PizzaCutter : PizzaDragingObject
{
    public required PizzaCutBoard cutBoard;
    public required Node cutLine;
    public required Node tableCut;
    public required Node preCut;
    public required Node cutSupport;
    public float boardOffset = 2.3f;
    public float angleOffset = 45;
    public List<float> tutCutAngles = [];
    public float tutCutAngleOffset = 5;

    private float angle;
    private List<float> tutValidAngle = [];

    private static TutorialController Tutorial => TutorialController.Instance!;

    /// <summary>Aims at the touch: the wheel sits on the finger's side of the board, <see cref="boardOffset"/> out.</summary>
    public void CalculatePos(Vec2 touch, bool snap)
    {
        // With the centre at (0, 0), an offset of 2.3 and a touch at (3, 0), u is (-1, 0) and the
        // wheel sits at (2.3, 0), however far out the finger is.
        var centre = cutBoard.Node.Position.XY;
        var d = centre - touch;
        angle = Helper.Get2DAngle(d);
        // A touch on the centre gives no direction, so the wheel goes to the centre rather than
        // dividing by a length near zero.
        var u = d.Length > 0.00001f ? d / d.Length : Vec2.Zero;
        var p = centre - u * boardOffset;
        if (snap)
        {
            cutLine.Angle = angle;
            Node.XY = p;
            Node.Angle = angle + angleOffset;
        }
        else
        {
            cutLine.RotateTo(angle, 0.1f);
            Node.MoveTo(p.WithZ(Node.Z), 0.1f);
            Node.RotateTo(angle + angleOffset, 0.1f);
        }
    }

    public override void OnDrag(Vec2 pos)
    {
        if (Interacting())
        {
            lastPos = pos;
            CalculatePos(pos, false);
        }
    }

    public override void ResetToStart()
    {
        base.ResetToStart();
        // A copy, because MatchesGuide removes the angles it uses and the full set is needed again
        // after the next reset.
        tutValidAngle = [.. tutCutAngles];
        cutSupport.Active = false;
        cutLine.Active = false;
        preCut.Active = false;
        tableCut.Active = true;
    }

    public override bool NeedFocusTut() => !Tutorial.IsCompleteTutCut;

    public override void StartDrag()
    {
        base.StartDrag();
        // A tween still moving the wheel would fight the pose that CalculatePos sets below.
        Node.KillTweens();
        preCut.Active = true;
        tableCut.Active = false;
        CalculatePos(lastPos, true);
        if (Gameplay.PizzaState != EPizzaState.Cutting)
            return;
        cutSupport.Active = Tutorial.ShowCutLineSupport();
        cutLine.Active = true;
        if (!Tutorial.IsCompleteTutCut)
        {
            Gameplay.tutorialMask.Hide();
            Tutorial.SetCompleteTutCut();
        }
    }

    public override void EndDrag()
    {
        base.EndDrag();
        cutLine.Active = false;
        cutSupport.Active = false;
        // MatchesGuide uses up a guide angle, so the state is tested first and a drop outside the
        // cutting state spends none.
        if (Gameplay.PizzaState != EPizzaState.Cutting || !MatchesGuide())
        {
            AtRest();
            return;
        }
        Node.KillTweens();
        var line = Gameplay.pizzaBase.ApplyCut(angle);
        // The way the wheel rolls before it reaches the near end of the line. With an offset of
        // 2.3 and a line of 4, lead is 0.3: the scale is 0 after 0.3 units, 0.5 at the centre
        // after 2.3, and 1 after 4.3.
        var lead = boardOffset - line.LineLength / 2;
        var from = Node.LocalPosition;
        // Twice the way to the centre, in the parent's space, so the roll ends at the mirrored
        // point.
        var across = 2 * (Node.Parent!.ToLocal(cutBoard.Node.Position) - from);
        Node.LocalMoveTo(from + across, 0.4f).OnUpdate(() =>
            line.UpdateScale(((Node.LocalPosition - from).Length - lead) / line.LineLength)).OnComplete(() =>
            ReturnToStartPos(() =>
            {
                AtRest();
                if (!Tutorial.IsCompleteTutBox && Gameplay.pizzaBase.CurrentStatus.cutLine > 2)
                {
                    var blank = Gameplay.pizzaBase.pizzaBoxUnFold;
                    Gameplay.scenePizza.FocusTo(blank, () => blank.SetFocusTut(ETutFocusAction.None));
                    UIGameplay.Instance?.ShowBaner(IQivBridge.Current.GetTranslation(Gameplay.dataTutorial.txtBox), true, false, EBanerPosition.Bottom, 5, null);
                }
            }));
    }

    /// <summary>Before the box step is done a cut must lie within the tolerance of a guide angle still uncut.</summary>
    private bool MatchesGuide()
    {
        if (Tutorial.IsCompleteTutBox)
            return true;
        float? match = null;
        foreach (var guide in tutValidAngle)
        {
            // A line through the centre looks the same turned by 180 degrees, so both directions
            // count. With a guide of 90 and a tolerance of 5, angles of 87 and 268 match, but 95
            // doesn't, as the bound is exclusive.
            if (MathF.Abs(Maths.AngleDelta(guide, angle)) < tutCutAngleOffset || MathF.Abs(Maths.AngleDelta(guide + 180, angle)) < tutCutAngleOffset)
                match = guide;
        }
        if (match is not { } found)
            return false;
        // A used guide no longer counts, so the next cut has to follow another.
        tutValidAngle.Remove(found);
        return true;
    }

    private void AtRest()
    {
        preCut.Active = false;
        tableCut.Active = true;
    }
}
