using Lawnguard.Engine.Core;

namespace Lawnguard.Game.BoxPush;

/// <summary>A panel that opens and closes itself.</summary>
public sealed class SettingsPopup : Behaviour
{
    public void Open() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);

    public void checkEnable() => GameObject.SetActive(!GameObject.ActiveSelf);
}
