namespace Brimwell.Levels;

/// <summary>
/// A sauce made in a small pan: each of its things is poured from its jug or dropped in whole, then the spoon stirs it
/// until it is smooth. Stirring before everything is in does nothing. The module ends when the sauce is smooth.
/// </summary>
public sealed class CookModuleStirSauce : Component, ICookModule
{
    /// <summary>The pan that the sauce is made in; the areas below are measured from its place.</summary>
    public required Node _pan;
    public Rect _areaDrop = new(-1, -0.6f, 2, 1.6f);
    public Rect _areaStir = new(-0.9f, -0.4f, 1.8f, 0.8f);

    public SauceAddition[] _additions = [];
    public required CookItemTool _spoon;

    /// <summary>How far the spoon's bowl goes round the pan to make the sauce smooth.</summary>
    public float _stirDistance = 8;

    /// <summary>The smooth sauce, which shows through as it is stirred, over what was poured and dropped in.</summary>
    public SpriteRenderer? _sauceSmooth;

    public SoundSource? _sfxSource;
    public SoundSource? _stirLoop;
    public Sound? _sfxDrop, _sfxRefuse, _sfxSmooth;

    private Action<ICookModule>? _onEnd;
    private Vec3 _spoonHome;
    private Vec2? _lastSpoonAt;
    private float _movedLately;

    public float Smoothness { get; private set; }
    public bool IsEnded { get; private set; }
    public bool IsAllAdded => _additions.All(addition => addition.IsAdded);

    public Task SetUp()
    {
        foreach (var addition in _additions)
        {
            addition.item.SetUp();
            addition.item.BlockDragModifiers.AddModifier(this);
            addition.item.onEndDragItem.Add(_ => OnEndDragAddition(addition));
            addition.inSauce?.Active = false;
        }
        _spoon.SetUp();
        _spoon.BlockDragModifiers.AddModifier(this);
        _spoon.onEndDragItem.Add(_ => OnEndDragSpoon());
        _sauceSmooth?.Alpha = 0;
        return Task.CompletedTask;
    }

    public Task StartModule(Action<ICookModule>? onEnd)
    {
        _onEnd = onEnd;
        _spoonHome = _spoon.Node.Position;
        foreach (var addition in _additions)
            addition.item.BlockDragModifiers.RemoveModifier(this);
        _spoon.BlockDragModifiers.RemoveModifier(this);
        return Task.CompletedTask;
    }

    public bool IsOverPan(Node node, Rect area) => area.Contains(node.Position.XY - _pan.Position.XY);

    public void OnEndDragAddition(SauceAddition addition)
    {
        var item = addition.item;
        if (addition.IsAdded || !IsOverPan(item.Node, _areaDrop))
        {
            item.SetMovement(item.Node.MoveTo(addition.Home, 0.3f).Ease(Ease.OutSine));
            return;
        }
        addition.IsAdded = true;
        item.BlockDragModifiers.AddModifier(this);
        if (addition.pourer is { } pourer)
            StartRoutine(pourer.Pour(_pan.Position.XY, () => Show(addition)));
        else
            StartRoutine(DropIn(addition));
    }

    protected override void OnFrame()
    {
        if (IsEnded || _spoon._draggable is not { IsDragging: true })
        {
            _lastSpoonAt = null;
            StopStirSound();
            return;
        }
        var at = _spoon.Node.Position.XY;
        var moved = _lastSpoonAt is { } last ? Vec2.Distance(at, last) : 0;
        _lastSpoonAt = at;
        var stirring = IsAllAdded && IsOverPan(_spoon.Node, _areaStir);
        _movedLately = _movedLately * 0.85f + (stirring ? moved : 0);
        if (_stirLoop is { } loop)
        {
            if (_movedLately > 0.01f && !loop.IsPlaying)
                loop.Play();
            else if (_movedLately <= 0.01f)
                StopStirSound();
        }
        if (!stirring || moved <= 0)
            return;
        Smoothness = MathF.Min(1, Smoothness + moved / MathF.Max(0.01f, _stirDistance));
        ShowSmoothness();
        if (Smoothness >= 1)
            End();
    }

    private void OnEndDragSpoon()
    {
        // The spoon in the pan before everything is in: nothing to stir yet.
        if (!IsEnded && !IsAllAdded && IsOverPan(_spoon.Node, _areaStir))
            _sfxSource.PlaySfx(_sfxRefuse);
        _spoon.SetMovement(_spoon.Node.MoveTo(_spoonHome, 0.3f).Ease(Ease.OutSine));
    }

    private IEnumerator DropIn(SauceAddition addition)
    {
        var node = addition.item.Node;
        node.KillTweens();
        node.MoveTo((_pan.Position.XY + addition.landAt).WithZ(node.Position.Z), 0.2f).Ease(Ease.InQuad);
        yield return node.ScaleTo(0.4f, 0.2f).Ease(Ease.InQuad);
        node.Active = false;
        _sfxSource.PlaySfx(_sfxDrop);
        Show(addition);
    }

    private void Show(SauceAddition addition)
    {
        if (addition.inSauce is not { } shown)
            return;
        shown.Active = true;
        var scale = shown.LocalScale;
        shown.LocalScale = scale * 0.3f;
        shown.ScaleTo(scale, 0.35f).Ease(Ease.OutBack);
    }

    private void ShowSmoothness()
    {
        _sauceSmooth?.Alpha = Smoothness;
        foreach (var addition in _additions)
        {
            if (addition.pourer is null && addition.inSauce is { } lump)
            {
                foreach (var picture in lump.AllBelow<SpriteRenderer>())
                    picture.Alpha = 1 - Smoothness;
            }
        }
    }

    private void End()
    {
        IsEnded = true;
        StopStirSound();
        _spoon.BlockDragModifiers.AddModifier(this);
        _spoon.SetMovement(_spoon.Node.MoveTo(_spoonHome, 0.3f).Ease(Ease.OutSine));
        _sfxSource.PlaySfx(_sfxSmooth);
        _onEnd?.Invoke(this);
    }

    private void StopStirSound()
    {
        _movedLately = 0;
        if (_stirLoop is { IsPlaying: true } loop)
            loop.Stop();
    }

    /// <summary>
    /// One thing of the sauce: with a pourer it is poured and its jug goes back; without, it is dropped in whole. What it
    /// becomes in the pan shows once it is in.
    /// </summary>
    public sealed class SauceAddition(CookItemAbstract item, CookPourer? pourer, Node? inSauce)
    {
        public CookItemAbstract item { get; } = item;
        public CookPourer? pourer { get; } = pourer;
        public Node? inSauce { get; } = inSauce;

        /// <summary>Where in the pan a dropped thing lands, from the pan's place.</summary>
        public Vec2 landAt { get; init; }

        public Vec3 Home { get; } = item.Node.Position;
        public bool IsAdded { get; internal set; }
    }
}
