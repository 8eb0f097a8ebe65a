/*
 * Talks to the backend in chains of callbacks, each step starting only when the one before has
 * succeeded. The first frame looks up the country if that is possible, then reads the profile, and
 * pushes a default one if none comes back. Reading the boards runs that chain first when it has
 * not yet finished. Every command goes through Send, which checks the answer's status.
 */
using ZorvClientExample.ZorvServer;

namespace ZorvClientExample.Manager;

/// <summary>Keeps this install's profile on the backend and reads the leaderboards. Failures call nothing.</summary>
public sealed class ProfileManager : Singleton<ProfileManager>
{
    /// <summary>The name of a player who has not chosen one.</summary>
    public const string DefaultName = "Player";

    /// <summary>
    /// Empty until a lookup succeeds. It is the country sent with a push and the filter of the
    /// national board.
    /// </summary>
    private string _countryCode = "";

    public ZorvProfileModel Profile { get; private set; } = new();

    public List<ZorvProfileModel> GlobalRanking { get; private set; } = [];

    public List<ZorvProfileModel> CountryRanking { get; private set; } = [];

    /// <summary>Whether the backend is known to hold this install's profile.</summary>
    public bool Initialized { get; private set; }

    private static ZorvServerApi Server => ZorvServerApi.Instance;

    protected override void OnFirstFrame() => ReadProfileFromServer(null);

    /// <summary>Mirrors the backend's profile in <see cref="Profile"/>, making one if there is none.</summary>
    public void ReadProfileFromServer(Action? callbackSuccess)
    {
        if (_countryCode == "" && ZorvServerApi.CanLookUpCountry)
        {
            // The lookup calls back only once it has stored a code that is not empty, so the
            // repeated call gets past this test and cannot loop.
            GetCountryCode(() => ReadProfileFromServer(callbackSuccess));
            return;
        }

        var request = new ZorvReadProfileRequestModel { pjId = Server.ProjectId, id = Device.InstallId };
        Send<ZorvReadProfileResponseModel>(request, answer =>
        {
            if (answer.data is { id.Length: > 0 } found)
            {
                Profile = found with { id = Device.InstallId };
                Finish();
            }
            else
            {
                // Finish is handed on as the push's callback, so Initialized stays false until the
                // backend has accepted the new profile.
                PushProfileToServer(new() { name = DefaultName, info = "ZorvGame Newbie", cc = "vn" }, Finish);
            }
        });

        void Finish()
        {
            // Set before the callback runs, because a waiting ReadLeaderBoardFromServer calls
            // itself again from there and tests it.
            Initialized = true;
            callbackSuccess?.Invoke();
        }
    }

    public void PushProfileToServer(ZorvProfileModel data, Action? callbackSuccess)
    {
        // The time is written into the caller's own object; the copy made next takes it over and
        // gets this install's id.
        data.time = BackendJson.Now;
        var pushed = data with { id = Device.InstallId };
        var request = new ZorvPushProfileRequestModel
        {
            pjId = Server.ProjectId,
            id = pushed.id,
            name = pushed.name,
            ava = pushed.ava,
            info = pushed.info,
            cc = _countryCode,
            sc = pushed.sc,
            time = pushed.time,
        };
        Send<ZorvResponseModel>(request, _ =>
        {
            // Profile changes only after the backend's success, so a failed push leaves the former
            // one in place.
            Profile = pushed;
            callbackSuccess?.Invoke();
        });
    }

    /// <summary>Fills <see cref="GlobalRanking"/> and then <see cref="CountryRanking"/>.</summary>
    public void ReadLeaderBoardFromServer(Action? callbackSuccess)
    {
        if (!Initialized)
        {
            ReadProfileFromServer(() => ReadLeaderBoardFromServer(callbackSuccess));
            return;
        }

        // Both lists are emptied first, so a failed read leaves an empty list and not the rows of
        // an earlier one.
        GlobalRanking = [];
        CountryRanking = [];
        // The national board is asked for inside the global one's callback, so callbackSuccess
        // finds both lists filled. If the first read fails, the second is not sent.
        ReadBoard("", global =>
        {
            GlobalRanking = global;
            ReadBoard(_countryCode, national =>
            {
                CountryRanking = national;
                callbackSuccess?.Invoke();
            });
        });
    }

    public void GetCountryCode(Action? callbackSuccess)
    {
        var request = new WebRequest();
        request.callbackSuccess = () =>
        {
            if (BackendJson.ReadCountry(request.jsonResponse) is not { } code)
                return;
            _countryCode = code;
            callbackSuccess?.Invoke();
        };
        Server.SendGetCountryCode(request);
    }

    /// <summary>
    /// An answer without data or rows counts as an empty board, so read never receives null.
    /// </summary>
    private static void ReadBoard(string country, Action<List<ZorvProfileModel>> read) =>
        Send<ZorvReadLeaderBoardResponseModel>(
            new ZorvReadLeaderBoardRequestModel { pjId = Server.ProjectId, cc = country },
            answer => read(answer.data?.arr ?? []));

    private static void Send<TAnswer>(object command, Action<TAnswer> succeeded) where TAnswer : ZorvResponseModel
    {
        var request = new WebRequest { jsonRequest = BackendJson.Write(command) };
        // The callback captures the request because the answer arrives in its jsonResponse.
        request.callbackSuccess = () =>
        {
            // An unreadable body reads as null and fails this test just as a status other than 0
            // does; either is logged and succeeded is not called.
            if (BackendJson.Read<TAnswer>(request.jsonResponse) is { status: 0 } answer)
                succeeded(answer);
            else
                Log.Error("--Web Error--");
        };
        Server.SendWebRequest(request);
    }
}
