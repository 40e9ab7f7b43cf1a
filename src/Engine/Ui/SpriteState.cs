using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>The sprites a sprite-swapping control shows in each state; null keeps the image's own.</summary>
public readonly record struct SpriteState(Sprite? HighlightedSprite, Sprite? PressedSprite, Sprite? DisabledSprite);
