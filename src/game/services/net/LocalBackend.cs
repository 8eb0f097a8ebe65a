/*
 * Answers the same JSON commands as a remote backend, from one stored profile. Send picks a
 * handler by the command's name, and the answer goes back as JSON in a task that is already
 * complete.
 */
namespace ZorvClientExample.ZorvServer;

/// <summary>The backend when no address is set: a file with the player's own profile, and a board of that one row.</summary>
public sealed class LocalBackend(SafeFile file) : IBackend
{
    private const int Success = 0;
    private const int Failure = 1;

    public Task<string> Send(string body, CancellationToken abort)
    {
        // This first reading serves to learn the command; a push or a board request is then read
        // again as its own type. An unreadable body is null and falls to the failure answer.
        var answer = BackendJson.Read<ZorvReadProfileRequestModel>(body) switch
        {
            { command: BackendJson.PushProfile } => Push(BackendJson.Read<ZorvProfileModel>(body)),
            { command: BackendJson.ReadProfile } request => ReadProfile(request.id),
            { command: BackendJson.ReadBoard } => ReadBoard(BackendJson.Read<ZorvReadLeaderBoardRequestModel>(body)),
            _ => new ZorvResponseModel { status = Failure },
        };
        return Task.FromResult(BackendJson.Write(answer));
    }

    private ZorvProfileModel? Load() => file.Load(BackendJson.Read<ZorvProfileModel>).Value;

    private ZorvResponseModel Push(ZorvProfileModel? profile) =>
        new() { status = profile is not null && file.Write(BackendJson.Write(profile)) ? Success : Failure };

    /// <summary>
    /// Another id, or no stored profile, still succeeds but with null data, which ProfileManager
    /// takes as a reason to push a new profile.
    /// </summary>
    private ZorvReadProfileResponseModel ReadProfile(string id) =>
        new() { status = Success, data = Load() is { } own && own.id == id ? own : null };

    private ZorvResponseModel ReadBoard(ZorvReadLeaderBoardRequestModel? request)
    {
        if (request is null)
            return new ZorvResponseModel { status = Failure };

        // An empty country matches any profile. If the stored cc is "vn", a request for "" or "vn"
        // gets one row and rk 1, and one for "us" gets none and rk 0. Skip and limit do not change
        // rk.
        ZorvProfileModel[] rows = Load() is { } own && (string.IsNullOrEmpty(request.cc) || request.cc == own.cc) ? [own] : [];
        return new ZorvReadLeaderBoardResponseModel
        {
            status = Success,
            data = new() { arr = [.. rows.Skip(request.skip).Take(request.limit)], rk = rows.Length },
        };
    }
}
