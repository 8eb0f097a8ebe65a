/*
 * Shows the round number on a banner that pops up large at _targetPoint and then returns to its
 * own place, which OnCreated has stored.
 */
namespace Brantle;

/// <summary>The round's number, which pops up large when it changes.</summary>
public sealed class UIRound : Component
{
    public required Node _contentTF;
    public required TextRenderer _roundText;
    public required Node _targetPoint;

    private Vec3 _originalPosition, _originalScale;

    public void SetRoundText(int round) => _roundText.Bind("KnifeRound", round);

    public void PlayNewRoundAnim()
    {
        // Finishes a pop still under way, so that two never move the banner at once. One takes
        // 0.15 + 0.35 + 0.1 = 0.6 s.
        this.CompleteTweens();
        Tween.Sequence(this)
            .Append(PopUp(_targetPoint.Position, _originalScale * 1.75f, 0.15f))
            .Wait(0.35f)
            .Append(PopUp(_originalPosition, _originalScale, 0.1f));
    }

    protected override void OnCreated() => (_originalPosition, _originalScale) = (_contentTF.Position, _contentTF.LocalScale);

    /// <summary>
    /// The banner does not travel: it jumps to the place and grows there from nothing.
    /// </summary>
    private Tween PopUp(Vec3 at, Vec3 scale, float seconds) =>
        Tween.Value(this, Vec3.Zero, scale, seconds, size => (_contentTF.Position, _contentTF.LocalScale) = (at, size));
}
