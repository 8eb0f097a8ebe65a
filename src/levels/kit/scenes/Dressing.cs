namespace Quorrel.Kit;

/// <summary>Small touches that chain onto what a scene has just made.</summary>
public static class Dressing
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Adds another component to the same node, and returns that one.</summary>
        public TOther Add<TOther>(TOther other) where TOther : Component => part.Node.Add(other);

        /// <summary>Adds other components to the same node, and returns this one.</summary>
        public T With(params Component[] others)
        {
            foreach (var other in others)
                part.Node.Add(other);
            return part;
        }

        /// <summary>Leaves the node switched off until the rules want it.</summary>
        public T Hidden()
        {
            part.Node.Active = false;
            return part;
        }

        /// <summary>Sets whichever of the node's name, tag and layer the rules go by.</summary>
        public T Marked(string? name = null, string? tag = null, string? layer = null)
        {
            var node = part.Node;
            (node.Name, node.Tag, node.Layer) = (name ?? node.Name, tag ?? node.Tag, layer is null ? node.Layer : Layers.Named(layer));
            return part;
        }
    }

    extension(SpriteRenderer picture)
    {
        /// <summary>
        /// Stretches the picture to <paramref name="size"/> by its nine slices, its rim and corners kept as drawn: a rug, a
        /// blanket or a tray as large as what lies on it needs.
        /// </summary>
        public SpriteRenderer Sliced(Vec2 size)
        {
            (picture.DrawMode, picture.Size) = (DrawMode.Sliced, size);
            return picture;
        }
    }
}
