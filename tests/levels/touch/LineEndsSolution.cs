using Dellamy.Game.Level65;

namespace Quorrel.Levels.TouchGames;

public sealed class LineEndsSolution : Solution<LineEndsScene, Level65>
{
    /// <summary>Where a socket's face is, from its middle; a plug reaches it with its prongs.</summary>
    private const float SocketFace = -0.85f, Prongs = 0.5f, MeetY = 0.9f;

    protected override void Play(Hand hand, Level65 level)
    {
        var ends = All<Level65Target>().ToDictionary(end => end.targetType);
        // Each pair meets near its plug, so that the crossing sockets pass clear of the plugs that they only snap onto.
        (TargetType Socket, TargetType Plug)[] pairs =
        [
            (TargetType.Cam1A, TargetType.Cam1B), (TargetType.Xanh3A, TargetType.Xanh3B),
            (TargetType.Xanh1B, TargetType.Xanh1A), (TargetType.Do1A, TargetType.Do1B),
        ];
        foreach (var (socketType, plugType) in pairs)
        {
            var (socket, plug) = (ends[socketType].Node, ends[plugType].Node);
            var meetX = plug.X + (socket.X - plug.X) * 0.15f;
            var joined = level.joinedEnds;
            hand.Drag(socket, to: (meetX, MeetY - SocketFace), hint: joined == 0);
            hand.Wait(0.4f);
            if (level.joinedEnds == joined)
                Join(hand, socket, plug, (meetX, MeetY - Prongs));
            // A socket let go wide of the meeting point may snap onto a plug that is not its own: the right plug is
            // pulled off wherever it snapped and brought up to the socket where it hangs.
            hand.Repeat(() =>
            {
                hand.Wait(1);
                if (level.joinedEnds == joined + 2)
                    return;
                Join(hand, socket, plug, socket.XY + (0, SocketFace - Prongs));
            }, until: () => level.joinedEnds == joined + 2, 20);
            if (joined == 2)
                hand.MarkThumbnail();
        }

        // The fifth line slides in; its loose end goes onto the lock, and then its plug reaches it.
        var (loose, last) = ((Level65TargetXanh2A)ends[TargetType.Xanh2A], ends[TargetType.Xanh2B]);
        hand.Wait(1.5f);
        var shut = Named(Level65LockXanh2A.lockTriggerName);
        var hook = loose.Node.FindBelow<Level65LockXanh2A>()!.Node;
        hand.Drag(loose, to: shut.XY - (hook.XY - loose.Node.XY), hint: true);
        hand.WaitUntil(() => loose.isLocked);
        hand.Wait(0.4f);
        hand.Drag(last, to: loose.Node.XY + (0, SocketFace - Prongs));
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    /// <summary>
    /// Brings the plug up to a point under the socket; a plug left lying under another pair is out of reach, so then the
    /// socket is brought down onto it instead.
    /// </summary>
    private static void Join(Hand hand, Node socket, Node plug, Vec2 to)
    {
        if (hand.CanPress(plug) || !hand.CanPress(socket))
            hand.Drag(plug, to: to);
        else
            hand.Drag(socket, to: plug.XY - (0, SocketFace - Prongs));
    }
}
