namespace ZorvClientExample.ZorvServer;

// The commands of the first queue and the backend's answers. Members are named and ordered as on the wire.

public sealed record ZorvProfileModel
{
    public string id = "";
    public string name = "";
    public int ava;
    public string info = "";
    public string cc = "";
    public long sc;

    /// <summary>When the profile was pushed, in Unix milliseconds.</summary>
    public long time;
}

public sealed class ZorvPushProfileRequestModel
{
    public string command = BackendJson.PushProfile;
    public long pjId;
    public string id = "";
    public string name = "";
    public int ava;
    public string info = "";
    public string cc = "";
    public long sc;
    public long time;
}

public sealed class ZorvReadProfileRequestModel
{
    public string command = BackendJson.ReadProfile;
    public long pjId;
    public string id = "";
}

public sealed class ZorvReadLeaderBoardRequestModel
{
    public string command = BackendJson.ReadBoard;
    public long pjId;
    public string id = "";
    public string cc = "";
    public int skip;
    public int limit = 100;
}

public class ZorvResponseModel
{
    /// <summary>0 for success. An answer without one is no success.</summary>
    public int? status;
}

public sealed class ZorvReadProfileResponseModel : ZorvResponseModel
{
    public ZorvProfileModel? data;
}

public sealed class ZorvReadLeaderBoardResponseModel : ZorvResponseModel
{
    public Board? data;

    public sealed class Board
    {
        public List<ZorvProfileModel>? arr;

        /// <summary>The asking player's place, counted from 1.</summary>
        public int rk;
    }
}
