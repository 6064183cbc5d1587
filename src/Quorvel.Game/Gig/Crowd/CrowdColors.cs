namespace Quorvel.Game.Gig;

/// <summary>The colours in which the crowd and its signs are drawn.</summary>
public static class CrowdColors
{
    public static readonly Color Gold = Color.FromRgb(0xFFC233);
    public static readonly Color Rising = Palette.Action;
    public static readonly Color Falling = Palette.Warning;
    public static readonly Color Drained = Color.FromRgb(0x4A4470);
    public static readonly Color Ink = Color.FromRgb(0x140D26);

    private static readonly Color LiftedBlue = Color.FromRgb(0x2F4BFF);

    /// <summary>A record colour as it has to be in a dark room, where the pure blue would pass for black.</summary>
    public static Color OnDark(this RecordAndDancerColors color) => color == RecordAndDancerColors.Blue ? LiftedBlue : color.Color();
}
