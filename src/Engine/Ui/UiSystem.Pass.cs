/*
 * Walks the active root canvases and their element trees and, by mode, only lays elements out,
 * finds the graphic under a point, or appends draw items. RunPass sorts the canvases, VisitCanvas
 * builds each root frame, and VisitElement recurses depth first, with LayOut placing a child
 * before it is visited. Every mode does the full layout and writes transforms, so a hit test moves
 * elements too. Results leave through hitObject and hitCamera, the caller's list, and the layouts
 * entries, stamped with the pass number. The walk keeps its state in fields, so one pass must
 * finish before another starts.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

public sealed partial class UiSystem
{
    /// <summary>
    /// TryGetState accepts only entries stamped with this number, so an element that the latest
    /// pass did not reach counts as not laid out.
    /// </summary>
    private int pass;
    private int visited;
    private PassMode mode;
    /// <summary>
    /// Non-null only during a Draw pass, which the null-forgiving uses below rely on.
    /// </summary>
    private UiDrawList? drawTarget;
    private Vector2 hitPoint;
    private GameObject? hitObject;
    private Camera? hitCamera;
    /// <summary>
    /// Camera of the canvas being walked, null for a screen-space one; copied to hitCamera when a
    /// graphic is hit.
    /// </summary>
    private Camera? passCamera;
    private Rect fullScreen;

    /// <summary>An element's local space: its rectangle around its pivot, and how that maps to the screen.</summary>
    private readonly record struct Frame(Vector2 Min, Vector2 Size, Vector2 Origin, Vector2 Scale);

    /// <summary>
    /// Rect limits nothing unless Active is set.
    /// </summary>
    private readonly record struct Clip(Rect Rect, bool Active);

    private void RunPass(PassMode passMode, UiDrawList? list, float screenWidth, float screenHeight, Vector2 point)
    {
        pass++;
        visited = 0;
        mode = passMode;
        drawTarget = list;
        hitPoint = point;
        hitObject = null;
        hitCamera = null;
        fullScreen = new Rect(0f, 0f, screenWidth, screenHeight);
        OrderCanvases();
        for (var i = 0; i < ordered.Count; i++)
            VisitCanvas(ordered[i], screenWidth, screenHeight);
        drawTarget = null;
        ordered.Clear();
        // The slack avoids a scan on every pass: with 100 elements visited, stale entries are
        // dropped only once more than 264 are held.
        if (layouts.Count > (2 * visited) + 64)
            DropStaleLayouts();
    }

    private void OrderCanvases()
    {
        ordered.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.GameObject.RectTransform is not null && IsRootCanvas(canvas))
                ordered.Add(canvas);
        }
        // Insertion sort: a handful of canvases, and no allocation.
        for (var i = 1; i < ordered.Count; i++)
        {
            var c = ordered[i];
            var j = i - 1;
            // Shifts later-drawn canvases up until c fits: sorting orders 5, 0, 3 become 0, 5, 3
            // and then 0, 3, 5.
            while (j >= 0 && DrawsAfter(ordered[j], c))
            {
                ordered[j + 1] = ordered[j];
                j--;
            }
            ordered[j + 1] = c;
        }
    }

    /// <summary>
    /// World canvases come before screen ones, then lower SortingOrder, then lower Serial. Later
    /// canvases cover earlier ones and also win the hit test.
    /// </summary>
    private static bool DrawsAfter(Canvas a, Canvas b)
    {
        if (a.IsScreenSpace != b.IsScreenSpace)
            return a.IsScreenSpace;
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder > b.SortingOrder;
        return a.Serial > b.Serial;
    }

    /// <summary>
    /// A canvas below another active, enabled canvas is walked as an ordinary element of the outer
    /// one, so listing it here too would visit it twice.
    /// </summary>
    private static bool IsRootCanvas(Canvas canvas)
    {
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
        {
            var outer = t.GameObject.GetComponent<Canvas>();
            if (outer is not null && outer.IsActiveAndEnabled)
                return false;
        }
        return true;
    }

    private void VisitCanvas(Canvas canvas, float screenWidth, float screenHeight)
    {
        var rt = canvas.GameObject.RectTransform!;
        Vector2 size, origin, scale;
        passCamera = null;
        if (canvas.IsScreenSpace)
        {
            // Size is in canvas units, origin in pixels: a 1920 by 1080 screen with s = 1.5 gives
            // 1280 by 720 units, and a centred pivot lies at (960, 540).
            var s = canvas.ScaleFor(screenWidth, screenHeight);
            size = new Vector2(screenWidth / s, screenHeight / s);
            rt.SizeDelta = size;
            origin = rt.Pivot * new Vector2(screenWidth, screenHeight);
            scale = new Vector2(s, s);
            // Element transforms then read in screen pixels, wherever the canvas object hangs.
            if (rt.Parent is null)
            {
                rt.LocalPosition = new Vector3(origin, rt.LocalPosition.Z);
                rt.LocalScale = new Vector3(s, s, 1f);
            }
            else
            {
                rt.Position = new Vector3(origin, rt.Position.Z);
                var outer = rt.Parent.LossyScale;
                // Dividing by the parent's scale makes the combined scale come out as s: 1.5 under
                // a parent scaled by 3 gives 0.5. A zero parent scale cannot be divided by, so s
                // is used as it is.
                rt.LocalScale = new Vector3(outer.X == 0f ? s : s / outer.X, outer.Y == 0f ? s : s / outer.Y, 1f);
            }
        }
        else
        {
            var camera = canvas.WorldCamera.IsAlive() && canvas.WorldCamera.IsActiveAndEnabled ? canvas.WorldCamera : Camera.MainOf(world);
            // The size is a divisor below. Returning here leaves the whole canvas unrecorded for
            // this pass, so lookups of its elements fail.
            if (camera is null || camera.OrthographicSize <= 0f)
                return;
            passCamera = camera;
            var p = camera.WorldToScreenPoint(rt.Position);
            origin = new Vector2(p.X, p.Y);
            // The view is twice OrthographicSize high: 1080 pixels at size 5 give 108 pixels per
            // world unit.
            var pixelsPerWorldUnit = camera.PixelRect.Height / (2f * camera.OrthographicSize);
            var lossy = rt.LossyScale;
            scale = new Vector2(lossy.X, lossy.Y) * pixelsPerWorldUnit;
            size = rt.SizeDelta;
        }
        var frame = new Frame(-rt.Pivot * size, size, origin, scale);
        var screenRect = ScreenRectOf(frame);
        var state = StateOf(rt);
        Record(state, rt, frame, screenRect, scale);
        VisitElement(canvas.GameObject, frame, screenRect, new Clip(fullScreen, false), 1f, true, true);
    }

    private void VisitElement(GameObject obj, in Frame frame, Rect screenRect, Clip clip, float alpha, bool blocks, bool interactable)
    {
        var components = obj.ComponentList;
        var masks = false;
        // Groups are folded in before any graphic is visited, so a group affects its own object's
        // graphics whatever the component order. Nested groups multiply: alpha 0.5 inside 0.5
        // gives 0.25.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is CanvasGroup group && group.IsActiveAndEnabled)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
                interactable &= group.Interactable;
            }
            else if (c is RectMask mask && mask.IsActiveAndEnabled)
            {
                masks = true;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Selectable selectable && selectable.IsActiveAndEnabled)
                selectable.RefreshTint(interactable);
            else if (c is Graphic graphic && graphic.IsActiveAndEnabled)
                VisitGraphic(graphic, frame, screenRect, clip, alpha, blocks);
        }

        // The element's own graphics were visited with the outer clip; a mask limits only its
        // children.
        var inner = clip;
        if (masks)
        {
            // Nested masks are intersected here, so a PushClip item carries the final rectangle,
            // and the matching PopClip carries the one to return to.
            inner = new Clip(clip.Active ? clip.Rect.Intersect(screenRect) : screenRect, true);
            if (mode == PassMode.Draw)
                drawTarget!.Add(new UiDrawItem { Kind = UiDrawKind.PushClip, ScreenRect = inner.Rect });
        }
        var children = obj.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            // A child without a RectTransform ends its branch: elements below it are not visited
            // either.
            if (children[i] is not RectTransform child || !child.GameObject.ActiveInHierarchy)
                continue;
            var childFrame = LayOut(child, frame, out var childRect);
            VisitElement(child.GameObject, childFrame, childRect, inner, alpha, blocks, interactable);
        }
        if (masks && mode == PassMode.Draw)
            drawTarget!.Add(new UiDrawItem { Kind = UiDrawKind.PopClip, ScreenRect = clip.Active ? clip.Rect : fullScreen });
    }

    /// <summary>
    /// Places a child in its parent's pivot-centred space. With parent.Min (-100, -50), r.Min (10,
    /// 20), size 40 by 20 and a centred pivot, min is (-90, -30) and the pivot lands at (-70, -20).
    /// </summary>
    private Frame LayOut(RectTransform rt, in Frame parent, out Rect screenRect)
    {
        var state = StateOf(rt);
        var local = rt.LocalPosition;
        var r = rt.RectIn(parent.Size);
        var min = parent.Min + r.Min;
        var size = r.Size;
        var pivotLocal = min + (rt.Pivot * size);
        // A position differing from the last one written here means outside code moved the
        // transform. If (10, 0) was written, the transform now reads (15, 0) and the anchors give
        // (12, 0), then 3 is added to AnchoredPosition and the element stays at 15. On first sight
        // nothing was written, so the anchors decide.
        if (state.Written && (local.X != state.WrittenLocal.X || local.Y != state.WrittenLocal.Y))
        {
            // Someone moved the transform itself: keep the move as a change of anchored position,
            // measured from where the anchored position (perhaps also just set) puts it.
            var moved = new Vector2(local.X, local.Y) - pivotLocal;
            if (moved != Vector2.Zero)
            {
                rt.AnchoredPosition += moved;
                min += moved;
                pivotLocal += moved;
            }
        }
        rt.LocalPosition = new Vector3(pivotLocal, local.Z);
        state.WrittenLocal = pivotLocal;
        state.Written = true;

        var own = rt.LocalScale;
        var scale = parent.Scale * new Vector2(own.X, own.Y);
        // The pivot's offset is in the parent's units and so takes the parent's scale; the
        // element's own scale affects only its rectangle and its children.
        var frame = new Frame(-rt.Pivot * size, size, parent.Origin + (pivotLocal * parent.Scale), scale);
        screenRect = ScreenRectOf(frame);
        Record(state, rt, frame, screenRect, parent.Scale);
        return frame;
    }

    private void Record(ElementLayout state, RectTransform rt, in Frame frame, Rect screenRect, Vector2 pixelsPerUnit)
    {
        state.Screen = screenRect;
        state.PixelsPerUnit = pixelsPerUnit;
        state.Origin = frame.Origin;
        state.OwnScale = frame.Scale;
        state.LocalSize = frame.Size;
        state.Anchored = rt.AnchoredPosition;
        state.Pass = pass;
        visited++;
    }

    /// <summary>
    /// A negative scale swaps the corners, hence Min and Max: origin 100, min -10, size 20 and
    /// scale -2 give 120 and 80, stored as 80 to 120.
    /// </summary>
    private static Rect ScreenRectOf(in Frame f)
    {
        var a = f.Origin + (f.Min * f.Scale);
        var b = f.Origin + ((f.Min + f.Size) * f.Scale);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private ElementLayout StateOf(RectTransform rt)
    {
        if (!layouts.TryGetValue(rt, out var state))
        {
            state = new ElementLayout();
            layouts.Add(rt, state);
        }
        return state;
    }

    private void VisitGraphic(Graphic graphic, in Frame frame, Rect screenRect, Clip clip, float alpha, bool blocks)
    {
        if (mode == PassMode.Hit)
        {
            // Alpha and HiddenByControl are not consulted, so a fully transparent graphic can
            // still be hit.
            if (graphic.RaycastTarget && blocks && screenRect.Contains(hitPoint) && (!clip.Active || clip.Rect.Contains(hitPoint)))
            {
                // Later graphics overwrite earlier ones; as the walk runs back to front, the
                // topmost match remains.
                hitObject = graphic.GameObject;
                hitCamera = passCamera;
            }
            return;
        }
        if (mode != PassMode.Draw || graphic.HiddenByControl)
            return;
        var color = graphic.DrawColor;
        color = color with { A = color.A * alpha };
        if (color.A <= 0f)
            return;
        if (graphic is Image image)
            DrawImage(image, frame, screenRect, clip, color);
        else if (graphic is Text text)
            DrawText(text, frame, screenRect, clip, color);
    }

    private void DrawImage(Image image, in Frame frame, Rect rect, Clip clip, Color color)
    {
        // Also keeps zero heights out of the divisions in FitAspect.
        if (image.FillAmount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return;
        var sprite = image.ActiveSprite;
        var sliced = image.Type == ImageType.Sliced && sprite is not null && sprite.Border != Vector4.Zero;
        if (!sliced && image.PreserveAspect && sprite is not null && sprite.Pixels.Width > 0f && sprite.Pixels.Height > 0f)
            rect = FitAspect(rect, sprite.Pixels.Width / sprite.Pixels.Height, image.RectTransform.Pivot);
        // Tested after the aspect fit, which may have shrunk the rectangle out of the clip.
        if (clip.Active && !clip.Rect.Overlaps(rect))
            return;
        var borderScale = 1f;
        if (sliced)
        {
            var b = sprite!.Border;
            // Screen pixels per border pixel: a sprite with 100 pixels per unit at scale 2 gives
            // 2, one with 200 gives 1. The smaller axis scale serves both directions, so corners
            // keep their proportions.
            borderScale = 100f / sprite.PixelsPerUnit * MathF.Min(MathF.Abs(frame.Scale.X), MathF.Abs(frame.Scale.Y));
            // Borders wider than the rectangle shrink together, as corners must still meet.
            if ((b.X + b.Z) * borderScale > rect.Width && b.X + b.Z > 0f)
                borderScale = rect.Width / (b.X + b.Z);
            // Starts from the value already reduced for width, so it can only shrink further and
            // both directions fit. Borders of 30 + 30 at scale 2 need 120; in a height of 90 the
            // scale becomes 1.5.
            if ((b.Y + b.W) * borderScale > rect.Height && b.Y + b.W > 0f)
                borderScale = rect.Height / (b.Y + b.W);
        }
        drawTarget!.Add(new UiDrawItem
        {
            Kind = UiDrawKind.Image,
            ScreenRect = rect,
            Sprite = sprite,
            Color = color,
            FillAmount = image.FillAmount,
            Sliced = sliced,
            BorderScale = borderScale,
        });
    }

    /// <summary>
    /// Font size and outline width follow the vertical scale only: size 20 at scale 1.5 is 30
    /// pixels. The outline's alpha is multiplied by the faded colour's, so it fades along with the
    /// text.
    /// </summary>
    private void DrawText(Text text, in Frame frame, Rect rect, Clip clip, Color color)
    {
        var shown = text.DisplayText;
        if (shown.Length == 0 || (clip.Active && !clip.Rect.Overlaps(rect)))
            return;
        drawTarget!.Add(new UiDrawItem
        {
            Kind = UiDrawKind.Text,
            ScreenRect = rect,
            Color = color,
            FillAmount = 1f,
            Text = shown,
            Runs = text.Runs,
            FontName = text.Font,
            FontSizePixels = text.FontSize * MathF.Abs(frame.Scale.Y),
            Alignment = text.Alignment,
            Wrap = text.Wrap,
            RunOutline = text.RunOutline.A > 0f ? new Color(text.RunOutline.R, text.RunOutline.G, text.RunOutline.B, text.RunOutline.A * color.A) : default,
            RunOutlineWidth = text.RunOutlineWidth * MathF.Abs(frame.Scale.Y),
        });
    }

    /// <summary>
    /// Shrinks one side to reach the aspect and shares the spare room by pivot: 200 by 100 at
    /// aspect 1 becomes 100 by 100, moved right by 50 for pivot 0.5 and by 0 for pivot 0.
    /// </summary>
    private static Rect FitAspect(Rect rect, float aspect, Vector2 pivot)
    {
        var w = rect.Width;
        var h = rect.Height;
        if (w / h > aspect)
            w = h * aspect;
        else
            h = w / aspect;
        var x = rect.X + ((rect.Width - w) * pivot.X);
        var y = rect.Y + ((rect.Height - h) * pivot.Y);
        return new Rect(x, y, w, h);
    }

    /// <summary>
    /// Keys are gathered first so that the dictionary is not changed while it is enumerated. A
    /// dropped element also loses its last written position, so on its return the anchors place it
    /// as if new.
    /// </summary>
    private void DropStaleLayouts()
    {
        stale.Clear();
        foreach (var pair in layouts)
        {
            if (pair.Value.Pass != pass)
                stale.Add(pair.Key);
        }
        foreach (var key in stale)
            layouts.Remove(key);
        // Lets go of the removed elements, which the reused list would otherwise keep referenced.
        stale.Clear();
    }
}
