namespace Quorvel.Game.Gig;

/// <summary>The bar that shows how closely the two decks run together: full in sync, empty a beat apart.</summary>
public sealed class Phase2ProgressbarHandler : Singleton<Phase2ProgressbarHandler>
{
    private MixingBar Bar => (MixingBar)Owner;

    public static Element Create() => new MixingBar("Terms/SyncBar", Palette.Action).With(new Phase2ProgressbarHandler());

    public void ShowBar()
    {
        SetBar(0);
        Bar.FadeIn();
    }

    public void HideBar() => Bar.FadeOut();

    /// <param name="desync">How far the decks are apart, in samples.</param>
    public void SetBar(int desync)
    {
        var beat = RecordBank.Instance.GetRecordDelta();
        (Bar.Slider.Max, Bar.Slider.Value) = (beat, beat - desync);
        Bar.Slider.FillGraphic.Color = Bar.Slider.Share > 0.5f ? Palette.Action : Palette.Warning;
    }
}
