namespace Dellamy.Game.Level9;

/// <summary>A place for a pair. Its collider is on a child named <see cref="ColliderName"/>.</summary>
public sealed class Level9SockSocket : Component
{
    public const string ColliderName = "SocketCollider";

    public required int sockSlot;
}
