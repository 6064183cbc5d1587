namespace Quorvel.Game.Menus;

/// <summary>The interface's colours. Record and rarity colours carry meaning and live in <see cref="Constants"/>.</summary>
public static class Palette
{
    public static readonly Color Ground = Color.FromRgb(0x0E0A24);
    public static readonly Color Panel = Color.FromRgb(0x1D1647);
    public static readonly Color Raised = Color.FromRgb(0x2E2470);
    public static readonly Color Outline = Color.FromRgb(0x5B4BD0);

    /// <summary>Sunken areas: tracks, text fields, empty slots.</summary>
    public static readonly Color Well = Color.FromRgb(0x120D30);

    /// <summary>Ribbons, secondary buttons and whatever is selected.</summary>
    public static readonly Color Accent = Color.FromRgb(0x7A4DF0);

    /// <summary>Lit edges and glows.</summary>
    public static readonly Color Neon = Color.FromRgb(0xB39BFF);

    public static readonly Color Action = Color.FromRgb(0x35E08A);
    public static readonly Color Warning = Color.FromRgb(0xFF5A3C);

    /// <summary>Offers, rewards and what is new.</summary>
    public static readonly Color Amber = Color.FromRgb(0xFFA83D);

    public static readonly Color Text = Color.White;
    public static readonly Color SoftText = Constants.UiTextColor;
    public static readonly Color MutedText = Color.FromRgb(0xB4ABE8);
    public static readonly Color UpgradeText = Color.FromRgb(0xCFFCBC);

    /// <summary>Text on a light fill.</summary>
    public static readonly Color Ink = Color.FromRgb(0x120D30);

    public static readonly Color Scrim = Color.FromRgb(0x070414).WithAlpha(0.82f);
    public static readonly Color Shadow = Color.FromRgb(0x070414).WithAlpha(0.6f);

    /// <summary>Gold, silver and bronze for the first three places; none for any other.</summary>
    public static Color? Medal(int rank) => rank switch
    {
        1 => Color.FromRgb(0xFFCB45),
        2 => Color.FromRgb(0xD5DAF0),
        3 => Color.FromRgb(0xE8935A),
        _ => null,
    };

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>Darker by way of the ground colour, which keeps shades from turning muddy.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ground.WithAlpha(color.A), amount);
}
