using System.Text.Json;

namespace Quorrel.Game;

public sealed partial class UIFormGame
{
    /// <summary>The prices of the helps in stickers, and how far videos may pay for them instead.</summary>
    public sealed class IngameConfig
    {
        /// <summary>Below 1 the hint goes straight to a video, as more time does.</summary>
        public int hintCost = 200;
        public int hintAds;
        public int skipAds;
        public int skipCost = 200;
        public int loseskipCost = 200;
        public int loseskipAds;
        public int savemeCost = 150;

        /// <summary>Added to the prices of save-me and more time for each use of either in this play.</summary>
        public int savemeIncCost;

        /// <summary>A video is on offer while the uses are below this number, as with <see cref="moreTimeAds"/>.</summary>
        public int savemeNumAds = 1;
        public int moreTimeCost;
        public int moreTimeAds = 99;

        /// <summary>A text that cannot be read is logged and gives the defaults.</summary>
        public static IngameConfig Parse(string json)
        {
            try
            {
                return GameJson.Read<IngameConfig>(json);
            }
            catch (JsonException failure)
            {
                Log.Exception(failure);
                return new();
            }
        }
    }
}
