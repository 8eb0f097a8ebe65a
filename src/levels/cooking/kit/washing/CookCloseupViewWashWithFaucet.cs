namespace Brimwell.Levels;

/// <summary>
/// A close-up of washing under the faucet: the things to wash come one at a time under the running stream, and rubbing
/// over each rubs its dirt away, a spot at a time, the dirt running off into the sink below. Each clean thing is laid by
/// and the next brought in; the view finishes once the last is clean.
/// </summary>
public sealed class CookCloseupViewWashWithFaucet : CookCloseupViewAbstract
{
    /// <summary>The sink that the dirt runs into; may be empty.</summary>
    public CookWaterSink? _sink;

    /// <summary>Where the things stand under the stream: a rub anywhere over it rubs the thing there.</summary>
    public required PointerTrigger _rubArea;

    public required WashThing[] _things;

    /// <summary>Everything of the view, put away while it is closed so that nothing of it stands in the level's way.</summary>
    public Node? _content;

    /// <summary>A hand miming the rub over the first thing, gone at the first rub.</summary>
    public UiRect? _guide;

    /// <summary>
    /// An arrow across the first thing, showing that the rub goes to and fro: it stays while that thing is rubbed, after
    /// the hand has gone, and goes once the thing is clean.
    /// </summary>
    public UiRect? _rubArrow;

    /// <summary>How far the pointer must rub, in the canvas's pixels, to wash one spot away.</summary>
    public float _rubPerSpot = 260;

    /// <summary>How far a thing slides in from the side, and how long it takes.</summary>
    public float _slideDistance = 900, _durationSlide = 0.35f;

    public float _delayFinish = 0.6f;
    public SoundSource? _audioSource;
    public Sound? _sfxRub, _sfxClean;

    private int _current = -1;
    private int _spotsWashed;
    private float _rubbed;
    private bool _isWashing;

    /// <summary>Raised with a thing's index when its last spot is washed away.</summary>
    public Callbacks<int> onThingCleaned { get; } = [];

    /// <summary>The thing under the stream, or -1 before the first and after the last.</summary>
    public int CurrentThing => _current;

    /// <summary>Whether a rub now washes: the view is open and a thing stands still under the stream.</summary>
    public bool IsWashing => _isWashing;

    public bool IsClean(int index) => _things[index].IsClean;

    protected override void OnSetUp()
    {
        _animOpenClose.SetUp(isInitStateShow: false);
        _content?.Active = false;
        foreach (var thing in _things)
        {
            thing._picture.Node.Active = false;
            thing._tick?.Node.Active = false;
        }
        _guide?.Node.Active = false;
        _rubArrow?.Node.Active = false;
        _rubArea.On(PointerEventKind.Drag, OnRub);
    }

    protected override void OnBeforeShow()
    {
        _content?.Active = true;
        if (_current < 0)
            BringIn(0);
        _rubArrow?.Node.Active = _current == 0 && !_things[0].IsClean;
    }

    protected override void OnShow()
    {
        _isWashing = _current >= 0;
        if (_guide is { } guide && _spotsWashed == 0 && !_things[0].IsClean)
        {
            guide.Node.Active = true;
            guide.Node.LocalMoveXTo(guide.Node.LocalX + 160, 0.5f).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
        }
    }

    public void OnRub(PointerEvent pointer)
    {
        if (!_isWashing)
            return;
        if (_guide is { Node.Active: true } guide)
        {
            guide.Node.KillTweens();
            guide.Node.Active = false;
        }
        var thing = _things[_current];
        _rubbed += pointer.Delta.Length;
        while (_rubbed >= _rubPerSpot && !thing.IsClean)
        {
            _rubbed -= _rubPerSpot;
            var spot = thing._dirt[thing.Washed++];
            spot.FadeTo(0, 0.2f);
            spot.Node.ScaleTo(1.3f, 0.2f);
            _spotsWashed++;
            _audioSource.PlaySfx(_sfxRub);
            _sink?.AddDirt();
        }
        if (thing.IsClean)
            Cleaned();
    }

    private void Cleaned()
    {
        _isWashing = false;
        _rubbed = 0;
        var index = _current;
        var thing = _things[index];
        _rubArrow?.Node.Active = false;
        _audioSource.PlaySfx(_sfxClean);
        if (thing._tick is { } tick)
        {
            tick.Node.Active = true;
            tick.Node.LocalScale = Vec3.All(0.2f);
            tick.Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        }
        thing._mark?.FadeTo(1, 0.2f);
        onThingCleaned.Invoke(index);
        var picture = thing._picture.Node;
        picture.LocalMoveXTo(picture.LocalX + _slideDistance, _durationSlide).Ease(Ease.InBack)
            .OnComplete(() => picture.Active = false);
        if (index + 1 < _things.Length)
            this.WaitToDo(() => BringIn(index + 1), _durationSlide);
        else
            this.WaitToDo(Close, _delayFinish);
    }

    private void Close()
    {
        _current = -1;
        Finish();
        this.WaitToDoUnscaled(() => _content?.Active = false, _animOpenClose.durationClose);
    }

    private void BringIn(int index)
    {
        _current = index;
        var picture = _things[index]._picture.Node;
        var rest = picture.LocalX;
        picture.Active = true;
        picture.LocalX = rest - _slideDistance;
        picture.LocalMoveXTo(rest, _durationSlide).Ease(Ease.OutBack).OnComplete(() => _isWashing = true);
    }

    /// <summary>A thing to wash: its picture under the stream with its spots of dirt, and its mark in the row of things.</summary>
    public sealed class WashThing
    {
        public required UiImage _picture;
        public UiImage[] _dirt = [];

        /// <summary>Its small picture in the row, faint until it is clean, and the tick that then shows on it.</summary>
        public UiImage? _mark, _tick;

        public int Washed { get; set; }

        public bool IsClean => Washed >= _dirt.Length;
    }
}
