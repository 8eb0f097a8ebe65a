using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class BeanJarsSolution : Solution<BeanJarsScene, Level39>
{
    private const float AboveTheJars = 0.7f;

    protected override void Play(Hand hand, Level39 level)
    {
        hand.Wait(2);
        var isFirst = true;
        hand.Repeat(() =>
        {
            // A bean knocked high falls behind the shelf and the capybara for a moment, and one knocked aside may roll
            // home on its own: a stray is only known once the beans have come to rest.
            if (IsSettled() && Strays().MaxBy(bean => bean.Node.Y) is { } stray)
                Rehouse(stray);
            else
                hand.Wait(0.3f);
        }, until: () => level.IsInEndGameState || (IsSettled() && !Strays().Any()));
        hand.Wait(0.5f);
        hand.MarkThumbnail();

        Node JarOf(BeanController bean) => level.boxTfs[bean.typeBean];

        bool IsSettled() => All<BeanController>().All(bean => bean.Node.Get<Body2D>().Velocity.Length < 0.2f);

        IEnumerable<BeanController> Strays() => All<BeanController>().Where(bean => MathF.Abs(bean.Node.X - JarOf(bean).X) > 0.7f);

        void Rehouse(BeanController bean)
        {
            hand.Press(bean);
            hand.Carry(bean, to: (bean.Node.X, AboveTheJars));
            hand.Carry(bean, to: (JarOf(bean).X, AboveTheJars));
            // The hint shows the first stray lifted over its own jar.
            if (isFirst)
                hand.MarkHint();
            isFirst = false;
            hand.Release();
            hand.Wait(0.7f);
        }
    }
}
