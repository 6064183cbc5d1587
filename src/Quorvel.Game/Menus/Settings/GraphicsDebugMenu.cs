/*
 * Edits frame pacing and detail while the game runs. No copy of the values is held here: the
 * handlers write straight to App, the current Stage and GraphicSettingsHandler. Build assigns the
 * control fields, so it has to run before OnStart, which loads the values in force into them.
 */
namespace Quorvel.Game.Menus;

/// <summary>Lets a tester set the values behind the graphics levels directly.</summary>
public sealed class GraphicsDebugMenu : SimpleMenu<GraphicsDebugMenu>
{
    private Dropdown _vsyncDropdown = null!;
    private Toggle _enableDebugToggle = null!;
    private TextInput _fpsInputField = null!;
    private TextInput _lodBiasInputField = null!;

    /// <summary>
    /// The index of the chosen entry is the count itself: "Terms/Off" is 0, "1" is 1 and "2" is 2.
    /// The entries in Build must therefore keep their order.
    /// </summary>
    public void OnVsyncChanged(int value) => App.VerticalSyncCount = value;

    public void OnFpsLimitChanged(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var limit))
        {
            App.FrameRateCap = limit;
        }

        // Runs after a rejected entry too, so that text such as "abc" gives way to the cap still
        // in force.
        ShowNumbers();
    }

    public void OnLodBiasChanged(string text)
    {
        // Parsing alone is not enough, because "NaN" parses as a float, and it would then become
        // the detail bias. With the invariant culture the decimal sign is a point on every device:
        // "1.5" is accepted and "1,5" is not.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var bias) && float.IsFinite(bias))
        {
            Stage.Current.World.DetailBias = bias;
        }

        ShowNumbers();
    }

    public void OnDebugSettingsEnabled(bool enable) => GraphicSettingsHandler.Instance.DebugSettings = enable;

    protected override void OnStart()
    {
        _enableDebugToggle.SetSilently(GraphicSettingsHandler.Instance.DebugSettings);
        _vsyncDropdown.SetSilently(App.VerticalSyncCount);
        ShowNumbers();
    }

    protected override Element Build() => Kit.Sheet("Terms/GraphicsDebug", OnBackPressed,
        Kit.Field("Terms/DebugKeepValues", Kit.Toggle(OnDebugSettingsEnabled).Named("KeepValues").As(out _enableDebugToggle)),
        Kit.Rule(),
        Kit.Field("Terms/DebugVsync", Kit.Dropdown(["Terms/Off", "1", "2"], OnVsyncChanged).Width(320).As(out _vsyncDropdown)),
        Kit.Field("Terms/DebugFpsLimit", NumberField(OnFpsLimitChanged).Named("FpsLimit").As(out _fpsInputField)),
        Kit.Field("Terms/DebugLodBias", NumberField(OnLodBiasChanged).Named("LodBias").As(out _lodBiasInputField)));

    private static TextInput NumberField(Action<string> onEdited) =>
        Kit.Input(maxLength: 8).Width(320).Set(field => field.EditEnded = onEdited);

    private void ShowNumbers()
    {
        _fpsInputField.Text = App.FrameRateCap.ToString(CultureInfo.InvariantCulture);
        _lodBiasInputField.Text = Stage.Current.World.DetailBias.ToString(CultureInfo.InvariantCulture);
    }
}
