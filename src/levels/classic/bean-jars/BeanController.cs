/*
 * Holds a bean's kind, an index that BoxController compares with typeBox.
 */
namespace QellScripts;

public sealed class BeanController : Component
{
    public int typeBean;

    public SpriteRenderer spriteRenderer => Node.Get<SpriteRenderer>();
}
