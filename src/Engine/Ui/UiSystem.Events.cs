/*
 * Turns pointer state into handler calls on interface objects, with one PointerEventData per
 * button carrying a gesture from press to release. ProcessButton records the press and its
 * targets, then passes later frames to ProcessDrag and, when the button comes up, to Release.
 * UpdateHover works apart from this, comparing the objects under the pointer with those of its
 * previous call. Each path finds its receivers through HandlerOf or calls them through Execute,
 * which skips dead, inactive or disabled ones. frameHitCamera must already match the hit when
 * ProcessButton runs.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

public sealed partial class UiSystem
{
    private void ProcessButton(PointerEventData data, InputState input, GameObject? hit, Vector2 pointer, Vector2 delta)
    {
        var button = data.Button;
        data.Position = pointer;
        data.Delta = delta;
        data.PointerCurrentRaycast = hit;
        data.EnterEventCamera = hit is null ? null : frameHitCamera;

        if (input.GetButtonDown(button))
        {
            data.PressPosition = pointer;
            data.EligibleForClick = true;
            data.Dragging = false;
            data.PointerPress = null;
            data.PointerDrag = null;
            data.PressEventCamera = null;
            // A press on nothing leaves both targets null, so holding and releasing the button
            // does nothing until the next press.
            if (hit is null)
                return;
            data.PressEventCamera = frameHitCamera;
            var press = ExecuteUp<IPointerDownHandler>(hit, data, static (h, d) => h.OnPointerDown(d));
            // Without a live press handler, the nearest click handler becomes the press target,
            // because Release clicks only an object that was pressed.
            data.PointerPress = press ?? HandlerOf<IPointerClickHandler>(hit);
            data.PointerDrag = HandlerOf<IDragHandler>(hit);
            return;
        }

        if (data.PointerPress is null && data.PointerDrag is null)
            return;
        var released = input.GetButtonUp(button);
        // The release frame still delivers its last movement, but it cannot begin a drag.
        if (input.GetButton(button) || released)
            ProcessDrag(data, pointer, delta, mayBegin: !released);
        if (released)
            Release(data, hit);
    }

    private void ProcessDrag(PointerEventData data, Vector2 pointer, Vector2 delta, bool mayBegin)
    {
        var drag = data.PointerDrag;
        if (drag is null)
            return;
        if (!drag.IsAlive() || !drag.ActiveInHierarchy)
        {
            data.PointerDrag = null;
            data.Dragging = false;
            return;
        }
        // Squared lengths avoid a square root: a move of 3 across and 4 up gives 25, compared with
        // the threshold squared.
        if (mayBegin && !data.Dragging && Vector2.DistanceSquared(pointer, data.PressPosition) >= DragThreshold * DragThreshold)
        {
            Execute<IBeginDragHandler>(drag, data, static (h, d) => h.OnBeginDrag(d));
            data.Dragging = true;
            // A drag taken by something else (a list under a button) cancels the press.
            if (data.PointerPress is { } press && press != drag)
            {
                // The press target gets its pointer-up now, since clearing PointerPress keeps
                // Release from sending it. An object that is both targets, such as a pressed
                // slider, stays pressed.
                Execute<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
                data.EligibleForClick = false;
                data.PointerPress = null;
            }
        }
        if (data.Dragging && delta != Vector2.Zero && data.PointerDrag is { } target)
            Execute<IDragHandler>(target, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(PointerEventData data, GameObject? hit)
    {
        var press = data.PointerPress;
        // Handlers see pointer-up, then click, then end of drag; the fields are cleared only
        // afterwards, so all three can still read them.
        if (press is not null)
            Execute<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
        var clickTarget = hit is null ? null : HandlerOf<IPointerClickHandler>(hit);
        if (press is not null && press == clickTarget && data.EligibleForClick)
            Execute<IPointerClickHandler>(press, data, static (h, d) => h.OnPointerClick(d));
        if (data.Dragging && data.PointerDrag is { } drag)
            Execute<IEndDragHandler>(drag, data, static (h, d) => h.OnEndDrag(d));
        data.PointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
        data.EligibleForClick = false;
    }

    /// <summary>
    /// Hovering covers the hit object and its ancestors. Moving between two children of one panel
    /// exits the first and enters the second, while the panel, in both lists, hears nothing. A null
    /// hit exits everything.
    /// </summary>
    private void UpdateHover(GameObject? hit, Vector2 pointer)
    {
        var data = pointers[0];
        data.Position = pointer;
        hoverScratch.Clear();
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            hoverScratch.Add(t.GameObject);
        for (var i = 0; i < hovered.Count; i++)
        {
            var old = hovered[i];
            if (!hoverScratch.Contains(old))
                Execute<IPointerExitHandler>(old, data, static (h, d) => h.OnPointerExit(d));
        }
        for (var i = 0; i < hoverScratch.Count; i++)
        {
            var now = hoverScratch[i];
            if (!hovered.Contains(now))
                Execute<IPointerEnterHandler>(now, data, static (h, d) => h.OnPointerEnter(d));
        }
        // Replaced only after both passes, as each compares against the old list.
        hovered.Clear();
        hovered.AddRange(hoverScratch);
        hoverScratch.Clear();
    }

    /// <summary>The object itself or its nearest ancestor with a live handler of that kind.</summary>
    private static GameObject? HandlerOf<T>(GameObject start) where T : class
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var list = t.GameObject.ComponentList;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is T && Receives(list[i]))
                    return t.GameObject;
            }
        }
        return null;
    }

    private GameObject? ExecuteUp<T>(GameObject start, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = HandlerOf<T>(start);
        if (target is not null)
            Execute(target, data, call);
        // The target is returned even if its handler threw, so it still becomes the press target.
        return target;
    }

    /// <summary>Calls every live handler on the object; a handler that throws is logged and the rest still run.</summary>
    private bool Execute<T>(GameObject obj, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        // Checked at call time because an earlier handler may have destroyed or deactivated the
        // object.
        if (!obj.IsAlive() || !obj.ActiveInHierarchy)
            return false;
        var handled = false;
        var list = obj.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not T handler || !Receives(list[i]))
                continue;
            handled = true;
            try
            {
                call(handler, data);
            }
            catch (Exception ex)
            {
                world.Log.Exception(ex, "Exception in " + typeof(T).Name + " on " + obj.Name);
            }
        }
        return handled;
    }

    /// <summary>
    /// Components that are not Behaviours have no enabled state to check, so they need only be
    /// undestroyed.
    /// </summary>
    private static bool Receives(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
