namespace Alvenor;

/// <summary>A tuft of dirty wool: the scissors cut it loose and it falls, and on the ground it is gone.</summary>
public sealed class PimDirtyShearing : Component
{
    public required Body2D rb;

    public Callbacks OnDone { get; } = [];

    public bool IsDone { get; private set; }

    public void Drop()
    {
        IsDone = true;
        rb.IsKinematic = false;
    }

    protected override void OnTriggerEntered(Collider2D other) => Meet(other.Node.Name);

    protected override void OnContactBegan(Contact2D contact) => Meet(contact.Other.Node.Name);

    private void Meet(string name)
    {
        if (name == "Ground")
            Node.Active = false;
        else if (name == "Scissors" && !IsDone)
        {
            Drop();
            OnDone.Invoke();
        }
    }
}
