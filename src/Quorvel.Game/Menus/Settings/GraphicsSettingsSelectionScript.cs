/*
 * Ties one toggle of the settings screen to one graphics level: the saved level decides at the
 * start whether it is on, and switching it on applies its level.
 */
namespace Quorvel.Game.Menus;

/// <summary>One of the graphics levels to choose from.</summary>
public sealed class GraphicsSettingsSelectionScript(GraphicsSettingsStates graphicsSetting) : Component
{
    public static Toggle Create(GraphicsSettingsStates level, ToggleGroup group)
    {
        var selection = new GraphicsSettingsSelectionScript(level);
        return Kit.Choice($"Terms/Graphics{level}", selection.OnSelectionChanged, group).With(selection);
    }

    public void OnSelectionChanged(bool isOn)
    {
        // A toggle that goes off reports here as well, with false. Only the one switched on may
        // apply its level.
        if (isOn)
        {
            GraphicSettingsHandler.Instance.SetGraphicSettings(graphicsSetting);
        }
    }

    protected override void OnStart() => ((Toggle)Owner).IsOn = Save.GraphicSetting == (byte)graphicsSetting;
}
