namespace Marrowin.Cooking;

/// <summary>A hob that a tap switches on and off; off is its done state.</summary>
public sealed class Stove : ItemIdleBase
{
    public required Node fireGO;

    /// <summary>The knob's "on" look; whether it shows is whether the stove is on.</summary>
    public required Node buttonGO;

    /// <summary>Told the new state at each switch, by the pot that stands on the stove.</summary>
    public Action<bool>? OnStoveFire;

    public Sound? fx;
    public bool isOnlyOff;
    public bool isInteract = true;

    public override bool IsDone => !buttonGO.Active;

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (!isInteract)
            return;
        var on = buttonGO.Active;
        if (isOnlyOff && !on)
            return;
        buttonGO.Active = fireGO.Active = !on;
        OnStoveFire?.Invoke(!on);
        if (on)
            LevelControl.Ins?.CheckStep(0.5f);
        if (fx is not null)
            SoundControl.Ins?.PlayFX(fx, false);
    }

    public void SetInteract(bool isInteract) => this.isInteract = isInteract;

    public void SetOnlyTurnOff() => isOnlyOff = true;
}
