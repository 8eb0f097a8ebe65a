namespace Alvenor;

/// <summary>What the spray and the wiper share: a painting tool that paints while held, and hears the finger itself.</summary>
public abstract class CleaningTool : PaintingTool
{
    protected bool isWorking;

    protected override bool IsPainting => isWorking;

    public override Vec3 GetMouseWorldPos() => ScreenEdges.PointerWorld();

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    public abstract void MouseDown();

    public abstract void MouseUp();

    public virtual void MouseDrag() => FollowPointer();

    protected void Start()
    {
        isWorking = true;
        hitBetween.Enabled = true;
        Grip();
    }

    protected void Stop()
    {
        isWorking = false;
        LetGo();
    }
}
