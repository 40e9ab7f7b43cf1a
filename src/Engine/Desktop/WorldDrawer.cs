using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XRectangle = Microsoft.Xna.Framework.Rectangle;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Draws what every enabled camera sees, cameras by depth, renderers back to front from the
/// world's registry. One sprite batch pass per camera: the batch itself breaks only where the
/// texture changes, so atlases and sorting orders decide the draw calls.
/// </summary>
public sealed class WorldDrawer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>A drawer over the given textures and fonts; it owns its sprite batch.</summary>
    public WorldDrawer(GraphicsDevice device, AtlasTextures textures, FontLibrary fonts)
    {
        this.device = device;
        Textures = textures;
        Fonts = fonts;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([XColor.White]);
    }

    /// <summary>The atlas textures sprites are drawn from.</summary>
    public AtlasTextures Textures { get; }

    /// <summary>The fonts world and interface texts are drawn in.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>The one sprite batch the world and the interface draw with.</summary>
    public SpriteBatch Batch => batch;

    /// <summary>A white pixel for filled rectangles.</summary>
    public Texture2D WhitePixel => white;

    /// <summary>Renderers drawn in the last frame (after culling), for benchmarks.</summary>
    public int LastDrawnCount { get; private set; }

    /// <summary>Draws every camera of the world, by depth, with the renderers back to front.</summary>
    public void Draw(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var registry = RendererRegistry.Of(world);
        var pp = device.PresentationParameters;
        var full = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        device.Viewport = full;
        device.Clear(XColor.Black);
        var cameras = registry.Cameras;
        var renderers = registry.Sorted();
        LastDrawnCount = 0;
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            if (!camera.IsActiveAndEnabled)
                continue;
            DrawCamera(camera, renderers, full.Width, full.Height);
        }
        device.Viewport = full;
    }

    private void DrawCamera(Camera camera, IReadOnlyList<Renderer> renderers, int screenWidth, int screenHeight)
    {
        var (vx, vy, vw, vh) = DrawMath.Viewport(camera.PixelRect, screenHeight);
        var whole = vx <= 0 && vy <= 0 && vw >= screenWidth && vh >= screenHeight;
        if (vw <= 0 || vh <= 0)
            return;
        device.Viewport = new Viewport(vx, vy, vw, vh);
        device.ScissorRectangle = new XRectangle(vx, vy, vw, vh);
        var view = camera.WorldView;
        var k = vh / (2f * camera.OrthographicSize);
        // A camera over the whole window needs no scissor (and skips a stale one after a mode switch).
        // A whole-window background is a clear, not a draw call; a smaller viewport fills its own part.
        if (whole && camera.BackgroundColor.A > 0f)
            device.Clear(DrawMath.Premultiplied(camera.BackgroundColor));
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, whole ? RasterizerState.CullNone : scissored);
        if (!whole && camera.BackgroundColor.A > 0f)
            batch.Draw(white, new XRectangle(0, 0, vw, vh), DrawMath.Premultiplied(camera.BackgroundColor));
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsActiveAndEnabled)
                continue;
            if (r is SpriteRenderer sprite)
                DrawSprite(sprite, view, k, vw, vh);
            else if (r is TextMesh text)
                DrawText(text, view, k);
        }
        batch.End();
    }

    private void DrawSprite(SpriteRenderer r, Rect view, float k, int vw, int vh)
    {
        var sprite = r.Sprite;
        if (sprite is null || r.Color.A <= 0f)
            return;
        var (sx, sy, sw, sh) = DrawMath.SourceRect(sprite.Pixels, r.FillShare);
        if (sw <= 0 || sh <= 0)
            return;
        var t = r.Transform;
        var scale = t.LossyScale;
        var pixelScale = k / sprite.PixelsPerUnit;
        var scaleX = scale.X * pixelScale;
        var scaleY = scale.Y * pixelScale;
        if (scaleX == 0f || scaleY == 0f)
            return;
        var position = DrawMath.WorldToViewport(view, k, t.Position);
        // Cull with the sprite's full size around its position: cheap and never too eager.
        var reach = (MathF.Abs(scaleX) * sprite.Pixels.Width) + (MathF.Abs(scaleY) * sprite.Pixels.Height);
        if (position.X + reach < 0f || position.Y + reach < 0f || position.X - reach > vw || position.Y - reach > vh)
            return;
        var texture = Textures.Get(sprite.Atlas);
        if (texture is null)
            return;
        // A negative scale is a mirror, as a flip is.
        var flipX = r.FlipX ^ (scaleX < 0f);
        var flipY = r.FlipY ^ (scaleY < 0f);
        var origin = DrawMath.Origin(sprite, flipX, flipY);
        var effects = SpriteEffects.None;
        if (flipX)
            effects |= SpriteEffects.FlipHorizontally;
        if (flipY)
            effects |= SpriteEffects.FlipVertically;
        var angle = -DrawMath.AngleZ(t.Rotation);
        batch.Draw(
            texture,
            new XVector2(position.X, position.Y),
            new XRectangle(sx, sy, sw, sh),
            DrawMath.Premultiplied(r.Color),
            angle,
            new XVector2(origin.X, origin.Y),
            new XVector2(MathF.Abs(scaleX), MathF.Abs(scaleY)),
            effects,
            0f);
        LastDrawnCount++;
    }

    private void DrawText(TextMesh r, Rect view, float k)
    {
        if (string.IsNullOrEmpty(r.Text) || r.Color.A <= 0f || r.FontSize <= 0f)
            return;
        var t = r.Transform;
        var scale = t.LossyScale;
        var screenPixels = r.FontSize / Math.Max(r.PixelsPerUnit, 0.0001f) * k * MathF.Abs(scale.Y);
        if (screenPixels < 0.5f)
            return;
        var fixedSize = FontLibrary.PickSize(screenPixels);
        var font = Fonts.Get(r.Font, fixedSize);
        if (font is null)
            return;
        var size = font.MeasureString(r.Text);
        var anchor = TextMesh.AnchorPoint(r.Anchor);
        var origin = new XVector2(anchor.X * size.X, (1f - anchor.Y) * size.Y);
        var s = screenPixels / fixedSize;
        var ratio = scale.Y == 0f ? 1f : MathF.Abs(scale.X / scale.Y);
        var position = DrawMath.WorldToViewport(view, k, t.Position);
        font.DrawText(batch, r.Text, new XVector2(position.X, position.Y), DrawMath.Premultiplied(r.Color),
            -DrawMath.AngleZ(t.Rotation), origin, new XVector2(s * ratio, s));
        LastDrawnCount++;
    }

    /// <summary>Frees the batch and its own textures.</summary>
    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
        scissored.Dispose();
    }
}
