namespace Lawnguard.Engine.Ui;

/// <summary>How a control shows hover, press and switched off on its target graphic.</summary>
public enum SelectableTransition
{
    /// <summary>The target graphic keeps its own look.</summary>
    None,

    /// <summary>Tints the target graphic by <see cref="Selectable.Colors"/>.</summary>
    ColorTint,

    /// <summary>Shows the sprites of <see cref="Selectable.SpriteState"/> on the target image (its own sprite where one is missing).</summary>
    SpriteSwap,
}
