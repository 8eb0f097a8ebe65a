namespace Brantle;

/// <summary>Reports touches that begin in an area of the world. Those during the cooldown are dropped.</summary>
public sealed class TapController : Component
{
    public bool _hasTapArea = true;
    public Rect _tapAreaRect = new(-10, -10, 20, 20);
    public bool _canDetectTapOverUI;

    /// <summary>A key that counts as a tap, since one mouse cannot serve two players.</summary>
    public Key? _key;

    private float _cooldownLeft;

    public float TapCooldown { get; set; } = 1;
    public Callbacks OnTap { get; } = [];

    // A popup keeps the pointer away by covering the area; the stopped clock does that for the key.
    private bool IsKeyPressed => _key is { } key && Input.WasPressed(key) && GameTime.Scale > 0;

    public void SetTapAreaRect(Rect rect) => _tapAreaRect = rect;

    protected override void OnFrame()
    {
        _cooldownLeft = Math.Max(0, _cooldownLeft - GameTime.Delta);
        if (_cooldownLeft > 0 || !(IsKeyPressed || IsTouched()))
            return;

        _cooldownLeft = TapCooldown;
        OnTap.Invoke();
    }

    private bool IsTouched()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Phase == TouchPhase.Began && (!_hasTapArea || BrantleUtility.IsTouchIn(_tapAreaRect, i)))
                return _canDetectTapOverUI || !BrantleUtility.CheckClickOnUI(i);
        }
        return false;
    }
}
