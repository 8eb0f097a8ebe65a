namespace Alvenor;

/// <summary>A loose item, and the finished look that takes its place once it lands in its frame.</summary>
public sealed class ItemLv100 : Component
{
    public required Node doneObject;
    public bool IsCorrect;

    public void SetDone()
    {
        Node.Active = false;
        doneObject.Active = true;
    }
}
