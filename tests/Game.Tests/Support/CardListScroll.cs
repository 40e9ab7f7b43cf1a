using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Tests.Support;

/// <summary>Scrolls the card choice's list as a player does, with the mouse wheel over it.</summary>
internal static class CardListScroll
{
    /// <summary>Turns the mouse wheel over the list until the entry sits inside its view.</summary>
    public static void BringIntoView(HeadlessHost host, GameObject entry)
    {
        var ui = UiSystem.Of(host.World);
        var list = (RectTransform)host.World.Find("List")!.Transform;
        for (var turn = 0; turn < 80; turn++)
        {
            Assert.True(ui.TryGetScreenRect(list, out var view), "the card list is not on screen");
            Assert.True(ui.TryGetScreenRect(entry.RectTransform!, out var rect), "the entry is not on screen");
            if (rect.Y >= view.Y && rect.Y + rect.Height <= view.Y + view.Height)
                return;
            host.MovePointer(new Vector2(view.X + (view.Width / 2f), view.Y + (view.Height / 2f)));
            host.Input.AddScroll(rect.Y < view.Y ? -1f : 1f);
            host.Step();
        }
    }
}
