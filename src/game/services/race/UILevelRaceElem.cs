/*
 * Fills one leaderboard row, tinting the player's own and marking its name. Other names go to the
 * label as they are, while ShowOwnName searches by halves for the longest cut that still shows
 * whole. The search measures by writing to the label, so the label's size and style have to be in
 * place before Show.
 */
using System.Globalization;

namespace Dellamy.Game;

/// <summary>A row of the leaderboard.</summary>
public sealed class UILevelRaceElem : Component
{
    private const int Medals = 3;

    private static readonly Color OwnRowTint = "#FFEFB0";

    public required UiImage imgCard;
    public required Label txtRank;
    public required Label txtName;
    public required Label txtLevelCompleted;
    public required UiImage imgAva;
    public required UiImage imgFlag;
    public required UiImage imgRankTop;

    /// <summary><paramref name="rank"/> counts from 0, and the player's own <paramref name="currentRank"/> from 1.</summary>
    public void Show(int rank, string sName, long score, string? cc, int currentRank, int avatar)
    {
        var place = rank + 1;
        imgRankTop.Node.Active = place <= Medals;
        // The picture is set even when hidden, so the place is capped: place 8 asks for medal 3.
        imgRankTop.Sprite = ProfilePictures.Medal(Math.Min(place, Medals));
        imgAva.Sprite = ProfilePictures.Avatar(avatar);
        imgFlag.Sprite = ProfilePictures.Flag(cc);
        imgCard.Color = place == currentRank ? OwnRowTint : Color.White;
        txtRank.Text = $"{place}";
        if (place == currentRank)
            ShowOwnName(sName);
        else
            txtName.Text = sName;
        txtLevelCompleted.Text = $"{score}";
    }

    // The mark that tells the player their own row always shows whole: a name too long for it is cut short instead.
    private void ShowOwnName(string name)
    {
        txtName.Text = Strings.Format("RaceOwnName", [name]);
        // The two texts differ once the label has had to cut something off.
        if (txtName.ShownText == txtName.Text)
            return;
        // Gives the index where each visible letter starts, so that a cut cannot part a letter
        // from its combining accent.
        var letters = StringInfo.ParseCombiningCharacters(name);
        // The answer lies from fitting up to, but not including, tooLong. With 10 letters the
        // first try is 5, then 7 if that fits or 2 if not. Zero is taken to fit without a try.
        var (fitting, tooLong) = (0, letters.Length);
        while (fitting + 1 < tooLong)
        {
            var count = (fitting + tooLong) / 2;
            if (Fits(Shortened(name, letters[count])))
                fitting = count;
            else
                tooLong = count;
        }
        // The label still holds the last try, which may have been too long, so the result is
        // written again.
        txtName.Text = Strings.Format("RaceOwnName", [Shortened(name, letters[fitting])]);
    }

    /// <summary>
    /// Trimmed so that no space stands before the dots: "Anna Maria" cut at 5 gives "Anna…".
    /// </summary>
    private static string Shortened(string name, int length) => name[..length].TrimEnd() + "…";

    private bool Fits(string shortName)
    {
        txtName.Text = Strings.Format("RaceOwnName", [shortName]);
        return txtName.ShownText == txtName.Text;
    }
}
