namespace Alvenor;

/// <summary>An arrow runs up and down a gauge; a tap stops it and pokes the straw, which goes in only when the arrow is in the green band.</summary>
public sealed class LvMilkTeaTemp : LevelBase
{
    private const float StartDelay = 0.3f, TurnReach = 0.1f;

    public required Node topLimitBound;
    public required Node bottomLimitBound;
    public required Node topValidBound;
    public required Node bottomValidBound;
    public required Node arrow;
    public required float speedMoveArrow;
    public required HandLvMilkTeaController hand;

    /// <summary>The green band lit up while the arrow is in it, so that the moment to tap shows where the arrow points.</summary>
    public SpriteRenderer? lit;

    private bool isBlockInput;
    private bool isStopMoveArrow;
    private bool isMoveUp;

    public void SetUp()
    {
        isBlockInput = isStopMoveArrow = true;
        this.WaitToDo(() =>
        {
            isBlockInput = isStopMoveArrow = false;
            isMoveUp = Rng.Chance(0.5f);
        }, StartDelay);
    }

    public bool CanPoke() => arrow.Y > bottomValidBound.Y && arrow.Y < topValidBound.Y;

    public void OnPockFailed() => isBlockInput = isStopMoveArrow = false;

    public override void EndGame()
    {
        isBlockInput = isStopMoveArrow = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hand.OnPokeSucceed.Add(EndGame);
        hand.OnPokeFailed.Add(OnPockFailed);
        SetUp();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isStopMoveArrow)
            MoveArrow();
        lit?.Enabled = CanPoke();
        // A press on the HUD's buttons is meant for them, not for the straw.
        if (!isBlockInput && Input.PointerPressed && !Input.IsPointerOverUi && GameTime.Scale > 0)
        {
            isBlockInput = isStopMoveArrow = true;
            hand.Poke(CanPoke());
        }
    }

    private void MoveArrow()
    {
        arrow.Y += (isMoveUp ? 1 : -1) * speedMoveArrow * GameTime.Delta;
        var bound = isMoveUp ? topLimitBound : bottomLimitBound;
        if (MathF.Abs(arrow.Y - bound.Y) <= TurnReach)
            isMoveUp = !isMoveUp;
    }
}
