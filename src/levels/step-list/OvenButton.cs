namespace Marrowin;

/// <summary>One of an oven's three timer buttons; each counts once.</summary>
public sealed class OvenButton : ItemIdleBase
{
    public required Collider2D collider;
    public required StepOven oven;
    public Node? active;

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (active is not null)
            active.Active = true;
        else
            Node.LocalRotateTo(-90, 0.4f);
        oven.ClickButton();
        collider.Enabled = false;
    }
}
