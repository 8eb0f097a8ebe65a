namespace Dellamy.Game.Level9;

public enum SockColor { a1, a2, a3, a4, a5, a6, a7, a8, a9, a10, a11, a12, none }

public enum SockAlign { Left, Right }

/// <summary>The left or the right place of a socket on the line.</summary>
public sealed class SockObject(Level9SockSocket socket, SockAlign sockAlign)
{
    public int sockIndex => socket.sockSlot;
    public SockAlign sockAlign { get; } = sockAlign;
    public Level9Sock? sock { get; private set; }
    public SockColor sockColor => sock?.sockColor ?? SockColor.none;

    public Vec3 GetSocketPostWithAlign() => socket.Node.Position + (sockAlign == SockAlign.Left ? 0.1f : -0.1f, 1.3f, 0);

    public void Set(Level9Sock gobSock)
    {
        sock = gobSock;
        sock.Node.KillTweens();
        // Only socks that hang travel with the lines: a loose one could be carried off the screen.
        sock.Node.SetParent(socket);
        sock.Node.MoveTo(GetSocketPostWithAlign(), 0.2f);
        sock.SetSocketIndex(sockIndex);
    }

    public void ClearSlot() => sock = null;

    public void Reback()
    {
        if (sock is not null)
            Set(sock);
    }
}
