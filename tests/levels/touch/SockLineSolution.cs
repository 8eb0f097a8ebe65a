using Dellamy.Game.Level9;

namespace Quorrel.Levels.TouchGames;

public sealed class SockLineSolution : Solution<SockLineScene, Level9>
{
    protected override void Play(Hand hand, Level9 level)
    {
        var basket = The<Level9Backet>();
        var sockets = All<Level9SockSocket>().OrderBy(socket => socket.Node.Y).ToList();
        List<SockColor> pairs = [];
        for (var round = 0; level.socks.Count < basket.trSocks.Length || Loose().Any(); round++)
        {
            if (round == 12)
                throw new InvalidOperationException("Socks are still loose after twelve rounds.");
            if (level.socks.Count < basket.trSocks.Length)
            {
                for (var i = 0; i < 6; i++)
                    hand.Tap(basket, thenWait: 0.15f);
                hand.Wait(1.1f);
                if (level.socks.Count == 12)
                {
                    hand.MarkThumbnail();
                    hand.MarkHint();
                }
            }

            // Socks for the top line wait until it has come down.
            foreach (var sock in Loose().OrderBy(sock => sock.Node.Z).ToList())
                if (sock.sockIndex == Level9Sock.Loose && SocketFor(sock).Node.Y < 8)
                    Hang(sock);
        }

        hand.MarkHint();

        IEnumerable<Level9Sock> Loose() => level.socks.Where(sock => sock.sockIndex == Level9Sock.Loose);

        Level9SockSocket SocketFor(Level9Sock sock)
        {
            if (!pairs.Contains(sock.sockColor))
                pairs.Add(sock.sockColor);
            return sockets[pairs.IndexOf(sock.sockColor)];
        }

        // A press may lift a neighbour: the sock that comes up is the one carried, to its own socket, or put down again
        // if its line is not yet in view.
        void Hang(Level9Sock sock)
        {
            var resting = level.socks.ToDictionary(other => other, other => other.Node.XY);
            hand.Press(sock);
            hand.MoveBy((0, 0.4f));
            if (resting.Keys.FirstOrDefault(other => other.Node.XY != resting[other]) is { } held && SocketFor(held) is var socket
                && socket.Node.Y < 8)
                hand.MoveTo(socket);
            hand.Release();
            hand.Wait(0.25f);
        }
    }
}
