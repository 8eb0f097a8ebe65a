using Dellamy.Game.Level9;

namespace Quorrel.Levels.TouchGames;

public sealed class SockLineSolution : Solution<SockLineScene, Level9>
{
    protected override void Play(Hand hand, Level9 level)
    {
        var basket = The<Level9Backet>();
        var sockets = All<Level9SockSocket>().OrderBy(socket => socket.Node.Y).ToList();
        List<SockColor> pairs = [];
        while (level.socks.Count < basket.trSocks.Length)
        {
            for (var i = 0; i < 6; i++)
                hand.Tap(basket, thenWait: 0.15f);
            hand.Wait(1.1f);
            if (level.socks.Count == 12)
            {
                hand.MarkThumbnail();
                hand.MarkHint();
            }

            var loose = level.socks.Where(sock => sock.sockIndex == Level9Sock.Loose);
            foreach (var sock in loose.OrderBy(sock => sock.Node.Z).ToList())
            {
                if (!pairs.Contains(sock.sockColor))
                    pairs.Add(sock.sockColor);

                // Socks for the top line wait until it has come down.
                var socket = sockets[pairs.IndexOf(sock.sockColor)];
                if (socket.Node.Y < 8)
                    Hang(sock, socket);
            }
        }

        hand.MarkHint();

        void Hang(Level9Sock sock, Level9SockSocket socket)
        {
            hand.Press(sock);
            hand.MoveTo(socket);
            hand.Release();
            hand.Wait(0.25f);
        }
    }
}
