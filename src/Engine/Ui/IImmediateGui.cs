namespace Lawnguard.Engine.Ui;

/// <summary>A behaviour that draws immediate-mode controls; called once per frame while it is enabled.</summary>
public interface IImmediateGui
{
    void OnImmediateGui(ImmediateGui gui);
}
