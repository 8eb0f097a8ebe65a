/*
 * Keeps the state of the glass: which decoration clusters are in, and how many cups of water and
 * glycerin have been poured. AddDecorParticle must have taken the full set of clusters before Pour
 * accepts anything. An accepted pour raises onLiquidChanged and restarts the level animation; the
 * one that fills the glass goes on to CheckCorrectWater, which accepts the mix or empties the
 * liquid after a delay. IsCanAttachToShelf tells the shelf and the act that the glass is ready,
 * and the joining itself is left to GlobeShelf.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// The glass of the globe. It takes the decorations first, then water and glycerin a cup at a time; full, the mix is right
/// only with exactly the amounts asked for, and a wrong one is poured away.
/// </summary>
public sealed class GlobeWaterTank : Component
{
    public EmojiControl? _emojiControl;
    public CapyCharacterControl? _capyCharacterControl;
    public required SnowglobeDecorParticle[] _decorParticles;
    public required SnowglobeDecorParticle.GeneralConfig _decorParticleConfig;
    public required Node _decorContainer;
    public Rect _areaThrowDecor = new(-1, -1, 2, 2);
    /// <summary>
    /// X is the lowest resting height and Y the highest; it is a range, not a point in the plane.
    /// </summary>
    public Vec2 _snapPosYDecorInside = (0, 1);
    public float _posYThrowUp = 2;
    public Ease _easeAnimThrowUp = Ease.OutCubic;
    public Ease _easeAnimFallInside = Ease.InCubic;
    public float _durationAnimThrowUp = 0.5f;
    public float _durationAnimFallInside = 0.5f;
    public int _sortOrderDecorThrowUp = 11;
    public int _sortOrderDecorInside = 3;
    public int _waterRequired = 3;
    public int _glycerinRequired = 1;
    public float _delayResetLiquid = 1;
    public required SpriteRenderer _rendererLiquidSurface;
    public required Node _transformLiquidSurface;
    public required SpriteRenderer _rendererLiquidBody;
    public required Node _transformLiquidBody;
    /// <summary>
    /// This curve and the next two are read at the fill level, 0 for an empty glass and 1 for a
    /// full one.
    /// </summary>
    public required Curve _mapLiquidHeightNormToSurfaceHeight;
    public required Curve _mapLiquidHeightNormToSurfaceScale;
    public required Curve _mapLiquidHeightNormToBodyScaleY;
    public Color _waterColor = Color.White;
    public Color _glycerinColor = Color.White;
    public float _durationUpdateLiquidVisual = 0.5f;
    /// <summary>
    /// Maps the animation's time, 0 to 1, to the part of the newest cup that has risen. It should
    /// end at 1 to meet the level set outright when the animation finishes.
    /// </summary>
    public Curve _easeLiquidHeight = Curve.Linear((0, 0), (1, 1));
    public Color _colorSatified = Color.White;
    public required DraggableObject _draggable;
    public required GlobeShelf _globeShelf;
    public Rect _globeShelfAttachArea = new(-1, -1, 2, 2);

    private readonly List<SnowglobeDecorParticle> _decorParticlesInside = [];
    /// <summary>
    /// Kept so that a new pour can stop the running animation; two at once would both write the
    /// level and the colours.
    /// </summary>
    private Routine? _liquidAnimation;

    public Callbacks onLiquidChanged { get; } = [];
    public int WaterCount { get; private set; }
    public int GlycerinCount { get; private set; }
    /// <summary>
    /// A cluster counts as soon as it is accepted, even while it is still in the air.
    /// </summary>
    public bool IsAllDecorInside => _decorParticlesInside.Count == _decorParticles.Length;
    public int MaxLiquidHeight => _waterRequired + _glycerinRequired;
    public int LiquidHeight => WaterCount + GlycerinCount;
    public bool IsCanAttachToShelf => IsAllDecorInside && WaterCount == _waterRequired && GlycerinCount == _glycerinRequired;

    public void SetUp()
    {
        foreach (var cluster in _decorParticles)
            cluster.SetUp(_decorParticleConfig);
        UpdateLiquidVisualImmediate();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _draggable.OnEndDrag.Add(OnEndDrag);
    }

    /// <summary>
    /// Tested in the tank's own space, so the area moves along with the tank.
    /// </summary>
    public bool IsInsideAreaThrow(Vec3 worldPos) => SnowglobeDecorBox.Inside(_areaThrowDecor, Node.ToLocal(worldPos).XY);

    /// <summary>
    /// Where the k-th of n clusters comes to rest: evenly from the lowest height, first in, to the highest, last in. A single
    /// cluster rests at the lowest.
    /// </summary>
    public static float StackHeight(Vec2 lowestHighest, int k, int n) =>
        n <= 1 ? lowestHighest.X : lowestHighest.X + (lowestHighest.Y - lowestHighest.X) * (k - 1) / (n - 1);

    public bool AddDecorParticle(SnowglobeDecorParticle cluster)
    {
        // A repeated cluster is refused, since counting it twice would make the glass seem
        // complete too early.
        if (_decorParticlesInside.Contains(cluster))
            return false;
        _decorParticlesInside.Add(cluster);
        // The count already includes this cluster, so k starts at 1. With heights 0 to 1 and three
        // clusters, they rest at 0, 0.5 and 1.
        var height = StackHeight(_snapPosYDecorInside, _decorParticlesInside.Count, _decorParticles.Length);
        var node = cluster.Node;
        node.SetParent(_decorContainer);
        cluster.SortingGroup.SortingOrder = _sortOrderDecorThrowUp;
        // The cluster rises halfway towards the middle and then drops onto it: from local x 0.8 it
        // goes to 0.4, then 0. The start is read after SetParent, so it is relative to the
        // container. The drawing order changes at the top, between the two moves, so the rise uses
        // the throwing order and the fall the inside one.
        Tween.Sequence(cluster)
            .Append(node.LocalMoveTo((0.5f * node.LocalPosition.X, _posYThrowUp, 0), _durationAnimThrowUp).Ease(_easeAnimThrowUp))
            .Append(() => cluster.SortingGroup.SortingOrder = _sortOrderDecorInside)
            .Append(node.LocalMoveTo((0, height, 0), _durationAnimFallInside).Ease(_easeAnimFallInside))
            .OnComplete(CheckDecor);
        return true;
    }

    public void CheckDecor()
    {
        if (IsAllDecorInside)
            _capyCharacterControl?.PlayEmoji(CapyCharacterControl.Emoji.Positive);
    }

    public bool PourWater() => Pour(isWater: true);

    public bool PourGlycerin() => Pour(isWater: false);

    private bool Pour(bool isWater)
    {
        if (!IsAllDecorInside)
        {
            _emojiControl?.ShowNegative(0);
            return false;
        }
        // A full glass refuses without an emoji. This also covers the last cup's animation and the
        // wait before a wrong mix is emptied.
        if (LiquidHeight >= MaxLiquidHeight)
            return false;
        // Neither count is held to its own requirement, only their sum is: 2 water and 2 glycerin
        // fill a glass that wants 3 and 1, and then fail the check.
        if (isWater)
            WaterCount++;
        else
            GlycerinCount++;
        onLiquidChanged.Invoke();
        // Stopping the old animation also drops whatever it had left to do. No check is lost,
        // because only the cup that fills the glass leads to one, and no cup is accepted after it.
        _liquidAnimation?.Stop();
        _liquidAnimation = StartRoutine(AnimateLiquid());
        return true;
    }

    /// <summary>Water's colour, moved towards glycerin's by glycerin's share of what has been poured.</summary>
    public Color MixColor()
    {
        var total = WaterCount + GlycerinCount;
        // With 3 water and 1 glycerin the share is 1 / 4 = 0.25. The cast prevents whole-number
        // division, which would give 0, and an empty glass takes water's colour rather than
        // dividing by zero.
        return total > 0 ? Color.Lerp(_waterColor, _glycerinColor, (float)GlycerinCount / total) : _waterColor;
    }

    public void UpdateLiquidVisualImmediate()
    {
        // MaxLiquidHeight is the divisor, so the two requirements must not both be 0.
        ShowLevel((float)LiquidHeight / MaxLiquidHeight);
        var mix = MixColor();
        // Only the hue comes from the mix; surface and body each keep their own transparency.
        _rendererLiquidSurface.Color = mix.WithAlpha(_rendererLiquidSurface.Color.A);
        _rendererLiquidBody.Color = mix.WithAlpha(_rendererLiquidBody.Color.A);
    }

    private void ShowLevel(float fill)
    {
        _transformLiquidSurface.LocalPosition = (0, _mapLiquidHeightNormToSurfaceHeight.At(fill), 0);
        _transformLiquidSurface.LocalScale = Vec3.All(_mapLiquidHeightNormToSurfaceScale.At(fill));
        _transformLiquidBody.LocalScale = (1, _mapLiquidHeightNormToBodyScaleY.At(fill), 1);
    }

    private IEnumerator AnimateLiquid()
    {
        var start = GameTime.Now;
        var (surfaceFrom, bodyFrom) = (_rendererLiquidSurface.Color, _rendererLiquidBody.Color);
        var mix = MixColor();
        var (surfaceTo, bodyTo) = (mix.WithAlpha(surfaceFrom.A), mix.WithAlpha(bodyFrom.A));
        while (GameTime.Now - start < _durationUpdateLiquidVisual)
        {
            var t = (GameTime.Now - start) / _durationUpdateLiquidVisual;
            // The new cup is already counted, so the level starts one cup lower. Halfway through
            // the third of four cups, the default curve gives (3 - 1 + 0.5) / 4 = 0.625.
            ShowLevel((LiquidHeight - 1 + _easeLiquidHeight.At(t)) / MaxLiquidHeight);
            _rendererLiquidSurface.Color = Color.Lerp(surfaceFrom, surfaceTo, t);
            _rendererLiquidBody.Color = Color.Lerp(bodyFrom, bodyTo, t);
            yield return null;
        }
        // The loop stops without showing its end point, so the exact level and colour are set
        // here; a duration of 0 comes straight to this line.
        UpdateLiquidVisualImmediate();
        yield return null;
        if (LiquidHeight == MaxLiquidHeight)
            CheckCorrectWater();
    }

    public void CheckCorrectWater()
    {
        if (IsCanAttachToShelf)
        {
            _emojiControl?.ShowPositive(0);
            _capyCharacterControl?.PlayEmoji(CapyCharacterControl.Emoji.Congratulation);
            foreach (var sprite in new[] { _rendererLiquidSurface, _rendererLiquidBody })
            {
                var to = _colorSatified.WithAlpha(sprite.Color.A);
                Tween.To(sprite, () => sprite.Color, c => sprite.Color = c, to, _durationUpdateLiquidVisual);
            }
            return;
        }
        _emojiControl?.ShowNegative(0);
        _capyCharacterControl?.PlayEmoji(CapyCharacterControl.Emoji.Failed);
        // The counts stay at full during the wait, so Pour keeps refusing. Only the liquid is
        // reset: the decorations remain inside, and pouring can start again straight afterwards.
        this.WaitToDo(() =>
        {
            (WaterCount, GlycerinCount) = (0, 0);
            onLiquidChanged.Invoke();
            UpdateLiquidVisualImmediate();
        }, _delayResetLiquid);
    }

    public void OnEndDrag()
    {
        var offset = Node.Position.XY - _globeShelf.Node.Position.XY;
        if (!SnowglobeDecorBox.Inside(_globeShelfAttachArea, offset))
            return;
        // Both ways of dragging use the shelf's method, so the attached state and the effects are
        // handled in one place.
        if (IsCanAttachToShelf && _globeShelf.IsCanAttachToGlobe)
            _globeShelf.AttachTankWithShelf();
        else
            _emojiControl?.ShowNegative(0);
    }

    /// <summary>Puts every cluster into the glass, as if each were dropped over it in turn.</summary>
    public void CheatPlaceAllDecorInside()
    {
        foreach (var cluster in _decorParticles)
            cluster.PlaceToWaterTank();
    }
}
