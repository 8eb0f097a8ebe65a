namespace Quorrel.Engine.Tests;

/// <summary>Notes the triggers and contacts that its node hears of.</summary>
internal sealed class Witness : Component
{
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }
    public Contact2D Contact { get; private set; }
    public Contact3D Contact3D { get; private set; }
    public Action<Collider>? Then { get; init; }

    protected override void OnTriggerEntered(Collider2D other) => Note("enter", other);
    protected override void OnTriggerStayed(Collider2D other) => Stays++;
    protected override void OnTriggerExited(Collider2D other) => Note("exit", other);
    protected override void OnContactBegan(Contact2D contact) => Note("hit", (Contact = contact).Other);
    protected override void OnContactStayed(Contact2D contact) => Stays++;
    protected override void OnContactEnded(Contact2D contact) => Note("part", contact.Other);
    protected override void OnTriggerEntered(Collider3D other) => Note("enter", other);
    protected override void OnTriggerExited(Collider3D other) => Note("exit", other);
    protected override void OnContactBegan(Contact3D contact) => Note("hit", (Contact3D = contact).Other);
    protected override void OnContactEnded(Contact3D contact) => Note("part", contact.Other);

    private void Note(string what, Collider other)
    {
        Heard.Add($"{what} {other.Node.Name}");
        Then?.Invoke(other);
    }
}
