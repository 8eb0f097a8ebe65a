namespace Orvick.TwoPLayer.Pool;

/// <summary>Shows whose turn it is: the HUD's banner, and the room's rug in the shooter's colour.</summary>
public sealed class UIYourTurn : Component
{
    private const float ColourTime = 1;

    /// <summary>Stands for the camera's background, which the room covers.</summary>
    public required SpriteRenderer cam;
    public required Color redCam, blueCam;
    public float timeShow = 0.5f;

    public void SetCamColor(PlayerTurn turn) => cam.Color = ColourOf(turn);

    public void OnInit(PlayerTurn turn)
    {
        if (UIFormGame.instance.IsAlive())
            UIFormGame.Instance.ShowPlayTurn(turn);
        this.WaitToDo(() =>
        {
            if (UIFormGame.instance.IsAlive())
                UIFormGame.Instance.HideAllPlayTurns();
            PoolManager.Ins.IsBlocked = false;
        }, timeShow);
        cam.Node.KillTweens();
        cam.ColorTo(ColourOf(turn), ColourTime).Linear();
    }

    private Color ColourOf(PlayerTurn turn) => turn == PlayerTurn.BlueTurn ? blueCam : redCam;
}
