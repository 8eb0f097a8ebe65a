namespace Quorrel.Game;

/// <summary>A push messaging service.</summary>
public interface IPushService
{
    void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived);
}

public sealed record PushMessage(string From, string Id);

/// <summary>Push messages on a desktop: none ever arrives.</summary>
public sealed class NoPushService : IPushService
{
    public void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived) { }
}
