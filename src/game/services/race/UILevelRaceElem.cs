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
        imgRankTop.Sprite = ProfilePictures.Medal(Math.Min(place, Medals));
        imgAva.Sprite = ProfilePictures.Avatar(avatar);
        imgFlag.Sprite = ProfilePictures.Flag(cc);
        imgCard.Color = place == currentRank ? OwnRowTint : Color.White;
        txtRank.Text = $"{place}";
        txtName.Text = place == currentRank ? Strings.Format("RaceOwnName", [sName]) : sName;
        txtLevelCompleted.Text = $"{score}";
    }
}
