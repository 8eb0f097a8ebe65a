/*
 * Switches graphics and labels between a normal and a disabled look, read from a control's
 * Interactable flag. SetInteractable writes the flag and calls UpdateVisual, which tweens to the
 * new look; UpdateVisualImmediate sets it at once. The flag is not watched, so code that changes
 * it directly has to call one of the two itself.
 */
namespace Utilities;

/// <summary>Recolours and relabels a control by whether it can be pressed. See <see cref="UIButtonVisualExtension"/>.</summary>
public sealed class UIButtonVisual : Component
{
    /// <summary>The control on this node when unset.</summary>
    public UiControl? _component;

    public GraphicConfig[] _graphicConfigs = [];
    public TextConfig[] _textConfigs = [];

    /// <summary>
    /// With no control set or found this is false, which gives the disabled look.
    /// </summary>
    public bool CheckIsInteractable() => (_component.OrNull() ?? Node.Find<UiControl>())?.Interactable ?? false;

    public void UpdateVisual()
    {
        var interactable = CheckIsInteractable();
        Array.ForEach(_graphicConfigs, config => config.Apply(interactable));
        Array.ForEach(_textConfigs, config => config.Apply(interactable));
    }

    public void UpdateVisualImmediate()
    {
        var interactable = CheckIsInteractable();
        Array.ForEach(_graphicConfigs, config => config.ApplyImmediate(interactable));
        Array.ForEach(_textConfigs, config => config.ApplyImmediate(interactable));
    }

    public sealed class GraphicConfig
    {
        public const float Duration = 0.2f;

        public required Graphic image;
        public Color colorNormal = Color.White;
        public Color colorDisabled = Color.Grey;

        /// <summary>
        /// Kept so that a later change can stop it; two tweens left running would both write the
        /// colour.
        /// </summary>
        private Tween? tween;

        public void Apply(bool interactable)
        {
            tween?.Kill();
            tween = image.ColorTo(interactable ? colorNormal : colorDisabled, Duration).Ease(Ease.OutCubic);
        }

        public void ApplyImmediate(bool interactable)
        {
            tween?.Kill();
            image.Color = interactable ? colorNormal : colorDisabled;
        }
    }

    public sealed class TextConfig
    {
        public const float Duration = 0.2f;

        public required Label text;
        public required string txtNormal;
        public required string txtDisabled;

        private Tween? tween;

        public void Apply(bool interactable)
        {
            tween?.Kill();
            // Runs on real time, so the label still changes while game time stands still.
            tween = text.TypeTo(interactable ? txtNormal : txtDisabled, Duration).Ease(Ease.OutSine).RealTime();
        }

        /// <param name="args">Fill in the text's {0}, {1}…</param>
        public void ApplyImmediate(bool interactable, params object?[] args)
        {
            tween?.Kill();
            // A placeholder without its argument throws a FormatException. UpdateVisualImmediate
            // passes no arguments, so texts shown through it cannot hold placeholders.
            text.Text = string.Format(interactable ? txtNormal : txtDisabled, args);
        }
    }
}

public static class UIButtonVisualExtension
{
    /// <summary>Switches a control, and with it any <see cref="UIButtonVisual"/> on its node.</summary>
    public static void SetInteractable(this UiControl? selectable, bool isInteractable)
    {
        if (!selectable.IsAlive())
            return;
        selectable.Interactable = isInteractable;
        // Comes after the flag is set, since UpdateVisual reads it back. The visual reads its own
        // _component if that is set, which need not be this control.
        selectable.Node.Find<UIButtonVisual>()?.UpdateVisual();
    }
}
