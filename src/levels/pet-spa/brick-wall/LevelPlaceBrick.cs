/*
 * Owns the grid of places and decides when the wall is done. On the first frame it gathers the
 * scene's bricks, gives each a reference to itself and hides the characters. A released brick
 * calls CheckIsBrickSatify to find a place, then CheckEndGame when its snap completes. When each
 * gathered brick reports itself in place, the bricks are frozen, the characters rise and EndGame
 * is scheduled. The grid is measured from brickContainer, the centre of the first place.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>
/// Single bricks lie about: drag each into the wall, laid in running bond; once every brick is in, the wall sets and the
/// neighbours come to look over it.
/// </summary>
public sealed class LevelPlaceBrick : LevelExtraBase
{
    public Vec2 spacing = (0.1f, 0.1f);
    public required Node brickContainer;
    public Sound? sfxBrickSatify;
    public float sfxBrickSatifyVolumeScale = 1;
    public Vec2 randomPitchBrickSatify = (1, 1);
    public HapticPattern hapticBrickSatify = HapticPattern.Selection;
    public int numBrickCol = 6;
    public int numBrickRow = 15;
    /// <summary>
    /// Degrees from lying flat or upside down; a brick exactly at the limit is refused, as is one
    /// exactly at satifyRadius.
    /// </summary>
    public float satifyDeltaAngleAllow = 1;
    public float satifyRadius = 0.1f;
    public SoundSource? audioSource;
    public Node[] charactersEndGame = [];
    /// <summary>
    /// Matched to charactersEndGame by index; a character without an entry starts at once.
    /// </summary>
    public float[] delayCharacterAppear = [];
    public Sound[] sfxCharacterAppears = [];
    public Vec2 randomPitchCharacterAppears = (1, 1);
    public float distanceAppearCharacter = 1;
    public float durationAppearCharacter = 1;
    public Ease easeAppearCharacter = Ease.OutBack;
    public float delayEndGame = 1;

    private Brick[] _bricks = [];
    private bool _isFinished;

    public IReadOnlyList<Brick> Bricks => _bricks;

    /// <summary>The place of a row and column of the wall, in the world; odd rows are shifted by half a brick.</summary>
    public Vec2 WallPosition(Vec2 brickSize, int row, int column)
    {
        // A step is a brick and one joint: size 0.92 by 0.48 with spacing 0.06 gives 0.98 by 0.54,
        // so row 1, column 1 lies (1.47, 0.54) from the container.
        var (stepX, stepY) = (brickSize.X + spacing.X, brickSize.Y + spacing.Y);
        var shift = row % 2 == 1 ? stepX / 2 : 0;
        return brickContainer.Position.XY + (shift + stepX * column, stepY * row);
    }

    /// <summary>
    /// Rounds the brick's offset to the nearest place, then tests range, distance and angle. Use
    /// the out values only on true, since a refusal may already have filled snapPosition. Success
    /// also plays sound and haptics, so this is not a silent query.
    /// </summary>
    public bool CheckIsBrickSatify(Brick brick, out Vec2 snapPosition, out float snapRotateAngle)
    {
        (snapPosition, snapRotateAngle) = (default, 0);
        var size = brick.Size;
        var (stepX, stepY) = (size.X + spacing.X, size.Y + spacing.Y);
        var at = brick.Node.Position.XY - brickContainer.Position.XY;
        // The row comes first because the column depends on its shift. With steps of 0.98 by 0.54,
        // an offset of (1.6, 0.5) gives row 1, shift 0.49 and column 1; the place is about 0.14
        // away, inside a radius of 0.3.
        var row = (int)MathF.Round(at.Y / stepY, MidpointRounding.ToEven);
        var shift = row % 2 != 0 ? stepX / 2 : 0;
        var column = (int)MathF.Round((at.X - shift) / stepX, MidpointRounding.ToEven);
        // Negative rows and columns are dropped before WallPosition, whose odd-row test only holds
        // for rows from 0 up.
        if (row < 0 || column < 0 || row >= numBrickRow || column >= numBrickCol)
            return false;
        snapPosition = WallPosition(size, row, column);
        if (Vec2.Distance(brick.Node.Position.XY, snapPosition) >= satifyRadius)
            return false;
        var angle = brick.Node.Angle;
        // With 15 degrees allowed, a brick at 170 is turned to 180, while one at 90 fits neither
        // way and is refused.
        if (MathF.Abs(Maths.AngleDelta(angle, 0)) < satifyDeltaAngleAllow)
            snapRotateAngle = 0;
        else if (MathF.Abs(Maths.AngleDelta(angle, 180)) < satifyDeltaAngleAllow)
            snapRotateAngle = 180;
        else
            return false;
        if (audioSource is not null)
            audioSource.Pitch = Rng.Range(randomPitchBrickSatify.X, randomPitchBrickSatify.Y);
        audioSource?.PlayOnce(sfxBrickSatify, sfxBrickSatifyVolumeScale);
        Haptics.Play(hapticBrickSatify);
        return true;
    }

    public void CheckEndGame()
    {
        // Freezing completes the snaps still running, whose completion comes back here: the wall sets once.
        if (_isFinished || _bricks.Any(brick => !brick.IsInSatifyPosition))
            return;
        // Must come before the loop, because MakeStatic can call back into this method while the
        // loop runs.
        _isFinished = true;
        foreach (var brick in _bricks)
            brick.MakeStatic();
        for (var i = 0; i < charactersEndGame.Length; i++)
        {
            var character = charactersEndGame[i];
            var place = character.Position;
            // The scene's position is the goal: a character placed at y -1.98 with a distance of
            // 1.2 starts at -3.18 and rises back.
            character.Position = place - (0, distanceAppearCharacter, 0);
            character.Active = true;
            character.MoveTo(place, durationAppearCharacter).Ease(easeAppearCharacter)
                .Delay(i < delayCharacterAppear.Length ? delayCharacterAppear[i] : 0)
                .OnComplete(() =>
                {
                    if (audioSource is not null)
                        audioSource.Pitch = Rng.Range(randomPitchCharacterAppears.X, randomPitchCharacterAppears.Y);
                    // Drawn at random for each arrival, not matched to the character by index.
                    if (sfxCharacterAppears.Length > 0)
                        audioSource?.PlayOnce(Rng.Pick(sfxCharacterAppears));
                });
        }
        // Counted from the setting of the wall, not from the last arrival, so it should outlast
        // the longest delay plus durationAppearCharacter: 0.6 + 1 seconds fits within 2.5.
        this.WaitToDo(EndGame, delayEndGame);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Gathered once, so a brick added to the scene later is neither set up nor counted.
        _bricks = [.. Scenes.All<Brick>()];
        foreach (var brick in _bricks)
            brick.SetUp(this);
        foreach (var character in charactersEndGame)
            character.Active = false;
    }
}
