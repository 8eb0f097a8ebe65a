/*
 * Fills cream spots from the nozzle, not the pointer: while the bag is held, each late frame looks
 * up the spot at headTf and calls its SetCream, which ignores calls until the pie is in
 * DecorateDone.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>The piping bag: held with its nozzle over a cream spot, it fills it.</summary>
public sealed class CreamPack : ItemMovingBase
{
    public CreamDecore? creamDecor;
    public required Node headTf;
    public bool isActive;

    public override bool IsCanMove => true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Node.RotateTo(new Vec3(0, 0, -40), 0.3f);
        isActive = true;
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Node.RotateTo(new Vec3(0, 0, 20), 0.3f);
        // SetCream does not check the step, so putting the bag down does it.
        Level.CheckStep();
        isActive = false;
        Play(LevelStep_1.FX.Drop);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!isActive)
            return;
        creamDecor = Level.IsHaveObject<CreamDecore>(headTf.Position);
        creamDecor?.SetCream();
    }
}
