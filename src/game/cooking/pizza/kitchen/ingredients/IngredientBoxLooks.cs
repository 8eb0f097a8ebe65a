namespace Quorrel.Cooking.Pizza;

/// <summary>
/// How an ingredient tub shows its state: a lid over a locked one, the tub lifting and tilting when picked up and
/// settling when put back.
/// </summary>
public sealed class IngredientBoxLooks : Component
{
    public required Node tub;
    public required SpriteRenderer lockedLid;
    public required SpriteRenderer content;

    public void Play(EIngredientBoxAnimState state)
    {
        switch (state)
        {
            case EIngredientBoxAnimState.EmptyIdle:
                tub.KillTweens();
                (tub.LocalPosition, tub.LocalAngle) = (Vec3.Zero, 0);
                lockedLid.Enabled = true;
                content.Enabled = false;
                break;
            case EIngredientBoxAnimState.UnlockedIdle:
                lockedLid.Enabled = false;
                content.Enabled = true;
                break;
            case EIngredientBoxAnimState.Pickup:
                tub.KillTweens();
                tub.LocalMoveTo(new Vec3(0, 0.25f, 0), 0.2f).Ease(Ease.OutBack);
                tub.LocalRotateTo(-8, 0.2f);
                break;
            case EIngredientBoxAnimState.Drop:
                tub.KillTweens();
                tub.LocalMoveTo(Vec3.Zero, 0.25f).Ease(Ease.OutBounce);
                tub.LocalRotateTo(0, 0.2f);
                break;
        }
    }
}
