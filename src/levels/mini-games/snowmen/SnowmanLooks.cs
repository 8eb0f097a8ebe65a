namespace Alvenor;

/// <summary>What the snowman levels do alike: the happy face, and arms that wave for good.</summary>
public static class SnowmanLooks
{
    public static void Smile(Node sadMouth, SpriteRenderer happyMouth)
    {
        sadMouth.Active = false;
        happyMouth.Node.Active = true;
    }

    public static void Wave(params Node[] hands)
    {
        foreach (var hand in hands)
            hand.ShakeRotation(30, 1, vibrato: 0, randomness: 90, fadeOut: true).Forever(LoopMode.Yoyo);
    }

    public static void Block(IEnumerable<DecorationController> controllers, bool isBlocked)
    {
        foreach (var controller in controllers)
            controller.IsBlocked = isBlocked;
    }
}
