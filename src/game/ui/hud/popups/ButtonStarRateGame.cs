/*
 * Turns a click on one star into a call of its listeners with that star's number; whoever listens
 * decides which stars light up through SetActiveStar.
 */
namespace Quorrel.Game;

public sealed class ButtonStarRateGame : Component
{
    /// <summary>Counted from 1.</summary>
    public required int starIndex;
    public required Node starImage;
    public required Button btnStar;

    public Callbacks<int> actRateStar { get; } = [];

    public void SetActiveStar(bool isOn) => starImage.Active = isOn;

    public void SelectStar()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        actRateStar.Invoke(starIndex);
    }

    protected override void OnCreated() => btnStar.Clicked.Add(SelectStar);
}
