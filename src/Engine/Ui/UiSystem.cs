using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// The interface of one world: lays out its canvases, finds the topmost element under the pointer,
/// sends it pointer events (before the frame steps), runs the immediate-mode interface and builds
/// the draw list. Made on first use; <see cref="Of"/> gets it.
/// </summary>
public sealed partial class UiSystem : IScreenLocator
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> ordered = [];
    private readonly Dictionary<RectTransform, ElementLayout> layouts = [];
    private readonly List<RectTransform> stale = [];
    private readonly PointerEventData[] pointers = [new(PointerButton.Primary), new(PointerButton.Secondary)];
    private readonly List<GameObject> hovered = [];
    private readonly List<GameObject> hoverScratch = [];
    private readonly List<IImmediateGui> guiScratch = [];
    private Vector2 lastPointer;
    private bool anyImmediateGui;
    private Camera? frameHitCamera;
    private bool hasLastPointer;

    private UiSystem(World world)
    {
        this.world = world;
        Gui = new ImmediateGui();
    }

    /// <summary>The world's interface, made (with its frame hook and screen locator) on first use.</summary>
    public static UiSystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var system = world.GetService<UiSystem>();
        if (system is not null)
            return system;
        system = new UiSystem(world);
        world.SetService(system);
        if (world.GetService<IScreenLocator>() is null)
            world.SetService<IScreenLocator>(system);
        world.AddPhaseHandler(FramePhase.BeforeUpdate, system.BeforeUpdate);
        return system;
    }

    /// <summary>The interface of the world being stepped.</summary>
    public static UiSystem Current => Of(World.Current);

    /// <summary>Whether an interface element (or an immediate-mode control) was under the pointer this frame.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>The topmost element under the pointer this frame, or null.</summary>
    public GameObject? ObjectUnderPointer { get; private set; }

    /// <summary>Screen pixels the pointer must move with a button held before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The immediate-mode controls, handed to every <see cref="IImmediateGui"/> each frame.</summary>
    public ImmediateGui Gui { get; }

    /// <summary>
    /// Fills <paramref name="list"/> (cleared first) with this frame's interface, back to front:
    /// canvases by sorting order (world ones under screen ones), each in hierarchy order, then the
    /// immediate-mode controls.
    /// </summary>
    public void BuildDrawList(UiDrawList list, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        RunPass(PassMode.Draw, list, screenWidth, screenHeight, Vector2.Zero);
        Gui.AppendTo(list);
    }

    /// <summary>Lays every canvas out now, so element transforms hold their current positions.</summary>
    public void UpdateLayout() => RunPass(PassMode.Layout, null, world.Platform.ScreenWidth, world.Platform.ScreenHeight, Vector2.Zero);

    /// <summary>The element's rectangle in screen pixels (bottom left origin) at the last pass.</summary>
    public bool TryGetScreenRect(RectTransform element, out Rect screenRect)
    {
        if (TryGetState(element, out var state))
        {
            screenRect = state.Screen;
            return true;
        }
        screenRect = default;
        return false;
    }

    /// <summary>The element's screen rectangle, the screen pixels per unit of its anchored position, and that position, at the last pass.</summary>
    public bool TryGetLayout(RectTransform element, out Rect screenRect, out Vector2 pixelsPerUnit, out Vector2 anchoredPosition)
    {
        if (TryGetState(element, out var state))
        {
            screenRect = state.Screen;
            pixelsPerUnit = state.PixelsPerUnit;
            anchoredPosition = state.Anchored;
            return true;
        }
        screenRect = default;
        pixelsPerUnit = Vector2.One;
        anchoredPosition = default;
        return false;
    }

    /// <summary>
    /// A screen point in the element's own local space (units of its rectangle, from its pivot), as the
    /// last pass laid it out. The camera is the one that saw the event (null for screen canvases); the
    /// element's canvas decides how it maps, so it is only checked for being there. False when the
    /// element is not laid out (inactive, not under a canvas) or is flat.
    /// </summary>
    public bool ScreenPointToLocalPointInRectangle(RectTransform element, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        ArgumentNullException.ThrowIfNull(element);
        _ = camera;
        localPoint = default;
        if (!TryGetState(element, out var state))
        {
            UpdateLayout();
            if (!TryGetState(element, out state))
                return false;
        }
        var s = state.OwnScale;
        if (s.X == 0f || s.Y == 0f)
            return false;
        localPoint = (screenPoint - state.Origin) / s;
        return true;
    }

    /// <summary>
    /// The element's corners in world space (screen pixels on a screen canvas), laid out now:
    /// bottom left, top left, top right, bottom right.
    /// </summary>
    public void GetWorldCorners(RectTransform element, Span<Vector3> corners)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (corners.Length < 4)
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        UpdateLayout();
        var size = TryGetState(element, out var state) ? state.LocalSize : element.SizeDelta;
        var min = -element.Pivot * size;
        var max = min + size;
        corners[0] = element.TransformPoint(new Vector3(min.X, min.Y, 0f));
        corners[1] = element.TransformPoint(new Vector3(min.X, max.Y, 0f));
        corners[2] = element.TransformPoint(new Vector3(max.X, max.Y, 0f));
        corners[3] = element.TransformPoint(new Vector3(max.X, min.Y, 0f));
    }

    /// <summary>The element's rectangle in its own local units around its pivot, laid out now.</summary>
    public Rect GetLocalRect(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        UpdateLayout();
        var size = TryGetState(element, out var state) ? state.LocalSize : element.SizeDelta;
        var min = -element.Pivot * size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// The centre of an interface object's rectangle in screen pixels, laid out now; false for other objects or ones
    /// not laid out.
    /// </summary>
    public bool TryGetScreenCenter(GameObject obj, out Vector2 screenPoint)
    {
        ArgumentNullException.ThrowIfNull(obj);
        screenPoint = default;
        if (obj.RectTransform is not { } rect)
            return false;
        UpdateLayout();
        if (!TryGetScreenRect(rect, out var r))
            return false;
        screenPoint = r.Center;
        return true;
    }

    /// <summary>An immediate-mode behaviour exists (or a template has one): scan for them each frame from now on.</summary>
    internal void NoteImmediateGui() => anyImmediateGui = true;

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
            canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    private bool TryGetState(RectTransform element, out ElementLayout state)
    {
        if (layouts.TryGetValue(element, out state!) && state.Pass == pass && element.IsAlive())
            return true;
        state = null!;
        return false;
    }

    private void BeforeUpdate()
    {
        var input = world.Input;
        var pointer = input.PointerPosition;
        RunPass(PassMode.Hit, null, world.Platform.ScreenWidth, world.Platform.ScreenHeight, pointer);
        var hit = input.PointerPresent ? hitObject : null;
        // Handlers may lay out again (asking for corners, say): keep this frame's hit apart.
        frameHitCamera = hitCamera;
        ObjectUnderPointer = hit;
        IsPointerOverUi = hit is not null;
        var delta = hasLastPointer ? pointer - lastPointer : Vector2.Zero;
        lastPointer = pointer;
        hasLastPointer = true;

        UpdateHover(hit, pointer);
        ProcessButton(pointers[0], input, hit, pointer, delta);
        ProcessButton(pointers[1], input, hit, pointer, delta);
        if (input.ScrollDelta != 0f && hit is not null)
        {
            var data = pointers[0];
            data.ScrollDelta = input.ScrollDelta;
            ExecuteUp<IScrollHandler>(hit, data, static (h, d) => h.OnScroll(d));
            data.ScrollDelta = 0f;
        }
        RunImmediateGui(input);
    }

    private void RunImmediateGui(InputState input)
    {
        if (!anyImmediateGui)
            return;
        Gui.BeginFrame(input, world.Platform.ScreenHeight);
        // The immediate controls belong to the scene: under a cover over the whole window they
        // neither act nor draw (they would draw over it).
        if (input.Blocked)
        {
            Gui.EndFrame();
            return;
        }
        world.FindObjectsOfType(guiScratch);
        for (var i = 0; i < guiScratch.Count; i++)
        {
            var target = guiScratch[i];
            if (target is Behaviour b && !b.IsActiveAndEnabled)
                continue;
            try
            {
                target.OnImmediateGui(Gui);
            }
            catch (Exception ex)
            {
                world.Log.Exception(ex, "Exception in immediate interface of " + (target is Component c ? c.GameObject.Name : "?"));
            }
        }
        Gui.EndFrame();
        guiScratch.Clear();
        if (Gui.PointerOverControl)
            IsPointerOverUi = true;
    }
}
