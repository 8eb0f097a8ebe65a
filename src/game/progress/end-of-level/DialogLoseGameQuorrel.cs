/*
 * Adds a random title, a fail sound and an optional skip button to the shared end dialog.
 */
namespace Quorrel.Game;

public sealed class DialogLoseGameQuorrel : DialogEndGameCapture
{
    public required Button btnSkip;

    private string _texLoseKey = "";

    public override void SetUp()
    {
        base.SetUp();
        _texLoseKey = $"TextLose{Rng.Range(1, GameConsts.NUM_TEXT_LOSE_VARIANT + 1)}";
        // Either price above 0 shows the button; with no game form or config the pattern fails and
        // hides it.
        btnSkip.Node.Active = UIFormGame.instance?.Config is { loseskipAds: > 0 } or { loseskipCost: > 0 };
    }

    public override void Show()
    {
        txtTitle.Bind(_texLoseKey);
        base.Show();
        AudioManager.PlaySFX(CommonSound.Fail);
    }
}
