using ZorvClientExample.ZorvServer;

namespace Dellamy.Game;

/// <summary>A row of the backend's board.</summary>
public sealed record RankLDR(string? cc, long sc, string? name, string? id, int ava)
{
    /// <summary>The rows of an answer and the player's place from 1; null when the answer is a failure or no board.</summary>
    public static (List<RankLDR> Rows, int Place)? ReadBoard(string body) =>
        BackendJson.Read<Answer>(body) is { status: 0, data: { arr: { } rows } board }
            ? ([.. rows.OfType<RankLDR>()], board.rk)
            : null;

    private sealed record Answer(int? status, Board? data);

    private sealed record Board(List<RankLDR?>? arr, int rk);
}
