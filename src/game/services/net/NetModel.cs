namespace ZorvClientExample.ZorvServer;

/// <summary>The requests of the second queue. Text that is left unset travels as null.</summary>
public static class NetModel
{
    public sealed class WebRequestExt
    {
        public required HModel model;

        /// <summary>Called once, with true and the response body or with false and the error's text.</summary>
        public Action<bool, string>? callback;

        public bool showLoading = true;
    }

    public abstract class HModel(string command)
    {
        public string command = command;
        public long pjId;

        public string ToJson() => BackendJson.Write(this);
    }

    public sealed class ProfilerModel() : HModel(BackendJson.PushProfile)
    {
        public string? id;
        public string? name;
        public int ava;
        public string? info;
        public string? cc;
        public long sc;
        public long time;
    }

    public sealed class ReadLeaderBoardModel() : HModel(BackendJson.ReadBoard)
    {
        public string? cc;
        public int skip;
        public int limit;
        public string? id;
    }
}
