using Lawnguard.Engine.Core;
using Lawnguard.Game.BoxPush.Scenes;

namespace Lawnguard.Game.BoxPush;

/// <summary>Registers the box-pushing scene and the board's piece templates.</summary>
public static class BoxPushSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(BoxPushScene.BuildIndex, BoxPushScene.SceneName, static () => new BoxPushScene());
        BoxPushTemplates.Register(world);
    }
}
