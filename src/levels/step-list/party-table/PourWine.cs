namespace Marrowin.Party;

/// <summary>The tipped bottle's stream: it pours into the glass under it, every frame.</summary>
public sealed class PourWine : Component
{
    public required BottleOfWine bot;
    public Glass? glass;

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        glass = other.Node.Find<Glass>();
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        base.OnTriggerExited(other);
        glass = null;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (glass is not null)
            bot.Pour(glass);
    }
}
