namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A tomato, whose stem must come off before the knife may go in.</summary>
public sealed class Tomato : Salad
{
    public required TomatoStem tomatoStem;

    public override void OnInit(Node tf)
    {
        Hop(tf);
        tomatoStem.OnInit();
    }
}
