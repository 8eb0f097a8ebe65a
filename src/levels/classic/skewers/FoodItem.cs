/*
 * Keeps the state of one piece of food, which may be under a bowl, knocked aside or on a skewer.
 * Level61 calls AddBowl or shifts LocalX, and a click undoes either. Being a child of beltAnchor
 * at local zero is the state of rest; SkewerOn takes the piece out of it and ReturnToBelt brings
 * it back.
 */
namespace Level_SkewerFood;

/// <summary>A piece on a belt. A tap undoes whatever the cat has done to it.</summary>
public sealed class FoodItem : Component
{
    /// <summary>Its picture is its kind.</summary>
    public required SpriteRenderer foodRenderer;
    public required SpriteRenderer foodHole;

    /// <summary>What the skewer hits.</summary>
    public required Collider2D core;
    public required Node beltAnchor;
    public required Animator anim;
    public required Sound[] acCorrectN, acCorrectS;

    public bool bowlSpawned { get; private set; }

    public void AddBowl()
    {
        if (!bowlSpawned)
            anim.Play(Node.X < 0 ? "AddBowlL" : "AddBowlR");
        bowlSpawned = true;
    }

    public void RemoveBowl()
    {
        if (!bowlSpawned)
            return;

        anim.Play($"RemoveBowl{Rng.Range(0, 2)}");
        bowlSpawned = false;
        AudioManager.PlaySFX(acCorrectS);
    }

    public void SkewerOn(Node anchor)
    {
        // A slide back to the belt may still be running and would pull the piece off its new
        // anchor.
        Node.KillTweens();
        Node.SetParent(anchor);
        (Node.LocalPosition, Node.LocalScale, foodHole.Node.Active, core.Enabled) = (Vec3.Zero, Vec3.One, true, false);
        Node.ScaleTo(1.15f, 0.12f).Loops(2, LoopMode.Yoyo);
    }

    public void ReturnToBelt()
    {
        Node.SetParent(beltAnchor);
        Node.LocalMoveTo(Vec3.Zero, 0.25f);
        (foodHole.Node.Active, core.Enabled) = (false, true);
    }

    protected override void OnPointerClicked()
    {
        RemoveBowl();
        // Only a piece on its belt and out of place goes on, so a skewered one stays put and a tap
        // at rest is silent.
        if (Node.Parent != beltAnchor || Node.LocalPosition == Vec3.Zero)
            return;

        Node.LocalPosition = Vec3.Zero;
        AudioManager.PlaySFX(acCorrectN);
    }
}
