namespace Quorvel.Game.Core;

/// <summary>Applies the player's choice of graphics quality.</summary>
public sealed class GraphicSettingsHandler : Singleton<GraphicSettingsHandler>
{
    public enum GraphicsSettingsStates
    {
        High,
        Mid,
        Low,
    }

    /// <summary>The level last asked for.</summary>
    public GraphicsSettingsStates GraphicsSettingsState { get; private set; }

    public bool BloomEnabled { get; private set; }

    public bool GlowBeneathDecksEnabled { get; private set; }

    /// <summary>While set, a tester's own values stand, and a level that is asked for is neither applied nor saved.</summary>
    public bool DebugSettings { get; set; }

    public void Initialize() => SetGraphicSettings((GraphicsSettingsStates)Save.GraphicSetting);

    public void SetGraphicSettings(GraphicsSettingsStates setting)
    {
        GraphicsSettingsState = setting;
        if (DebugSettings)
        {
            return;
        }

        (App.FrameRateCap, Stage.Current.World.DetailBias) = setting switch
        {
            GraphicsSettingsStates.High => (150, 1f),
            GraphicsSettingsStates.Mid => (110, 0.3f),
            GraphicsSettingsStates.Low => (60, 0.01f),
            _ => throw new ArgumentOutOfRangeException(nameof(setting)),
        };
        App.VerticalSyncCount = 0;
        BloomEnabled = GlowBeneathDecksEnabled = setting == GraphicsSettingsStates.High;
        Save.SetGraphicSettings(setting);
    }
}
