/*
 * Reports the home tabs, claimed rewards, sticker spending, blind boxes and the survey.
 * UpdateUserPropertiesAgeGender keeps its values in userPeoperties and acts only on a change; the
 * other methods keep nothing and pack their arguments into a single Send.
 */
using System.Globalization;

namespace Quorrel.Game;

// The home screen, the sticker economy and the survey.
public sealed partial class TrackingManager
{
    public void ClickUIHomeTab(string tabName) => Send("ui_tab_click", ("tab_name", tabName));

    public void ExitUIHomeTab(string tabName, int duration) =>
        Send("ui_tab_duration", ("tab_name", tabName), ("tab_duration", duration));

    /// <summary>
    /// The invariant culture fixes the Gregorian calendar. Under a Thai culture, for example, the
    /// year would come out 543 higher.
    /// </summary>
    public void ClaimReward(string mode, int index, DateTime date) =>
        Send("reward_claim", ("mode", mode), ("index", index), ("date", date.ToString("yyyyMMdd", CultureInfo.InvariantCulture)));

    public void SpendSticker(StickerSpendItem item, int price, int level, string mode) =>
        Send("sticker_spend", ("item", item.ToString()), ("price", price), ("level", level), ("mode", mode));

    public void OpenBlindbox(string itemId, string mode, int guaranteedMask, string location, int level) =>
        Send("open_box", ("item", itemId), ("mode", mode), ("guard", guaranteedMask), ("location", location), ("level", level));

    public void ShowPopupSurvey(string location, int level, int day)
    {
        Log.Info($"ShowPopupSurvey: location = {location}, level = {level}, day = {day}");
        Send("popup_collectinfo", ("location", location), ("level", level), ("day", day));
    }

    public void SubmitSurvey(string location, int level, int age, int gender, string love, string interestNext)
    {
        Log.Info($"SubmitSurvey: location = {location} | level = {level} | age = {age} | gender = {gender}, "
            + $"love = {love} | next = {interestNext}");
        // Shares its event name with ShowPopupSurvey, so the fields tell the two apart: "day"
        // comes with the showing, and "age", "gender", "love" and "next" with the answer.
        Send("popup_collectinfo",
            ("location", location), ("level", level), ("age", age), ("gender", gender), ("love", love), ("next", interestNext));
    }

    public void UpdateUserPropertiesAgeGender(int age, int gender)
    {
        // An unchanged pair is neither sent nor saved again, while a change in either value sends
        // both.
        if (age == userPeoperties.age && gender == userPeoperties.gender)
            return;
        userPeoperties.age = age;
        userPeoperties.gender = gender;
        SetProperty("age", Text(age));
        SetProperty("sex", Text(gender));
        SaveProperties();
    }
}
