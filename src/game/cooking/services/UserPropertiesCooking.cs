namespace Quorrel.Cooking;

/// <summary>The user properties that analytics keeps across runs, in the preference "properties".</summary>
public sealed class UserPropertiesCooking
{
    public const string PREF_SAVE_KEY = "properties";

    public DateTime dateFO = WallClock.Now;
    public int dayOpen = 1;
    public int level;
    public int rvTotal;
    public int interTotal;
    public int timePlay;
    public int levelCount;
    public int age;
    public int gender;

    /// <summary>Counts a day of play when the calendar date has changed since the last count.</summary>
    /// <returns>Whether a new day was counted.</returns>
    public bool CheckDay()
    {
        var now = WallClock.Now;
        if (dateFO.Date == now.Date)
            return false;
        dateFO = now;
        dayOpen++;
        Save();
        return true;
    }

    public void Save()
    {
        Prefs.SetString(PREF_SAVE_KEY, GameJson.Write(this));
        Prefs.Save();
    }
}
