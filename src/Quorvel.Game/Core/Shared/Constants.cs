/*
 * Gives the game one place for shared strings, numbers and colours. The strings and numbers are
 * compile-time constants, while the colours are built by Color.FromBytes when the class is
 * initialised. SupportClass maps rarities and record colours to these fields and uses
 * MaxPercentage for its shades.
 */
namespace Quorvel.Game.Core;

/// <summary>The names, numbers, colours and enumerations that the whole game shares.</summary>
public static partial class Constants
{
    public const string VinylplayeranimatorPlay = "PlayVinyl";
    public const string VinylplayeranimatorStop = "StopVinyl";
    public const string VinylplayeranimatorTapToTempoOn = "TapToTempoOn";
    public const string VinylplayeranimatorClick = "Click";
    public const string TriggerStringDancingBarBounce = "Bounce";
    public const string UiMiddleTextAnimatorShow = "Show";

    /// <summary>
    /// These are not the names of the DancerState enum: it has WalkingToFloor and WalkingToWall but
    /// no Walking, Idle or Cheering, so its ToString cannot replace them.
    /// </summary>
    public const string DancerStateDancing = "Dancing";
    public const string DancerStateIdle = "Idle";
    public const string DancerStateAngry = "Angry";
    public const string DancerStateWalk = "Walking";
    public const string DancerStateCheering = "Cheering";

    /// <summary>The track of a beat map that has an event on every beat.</summary>
    public const string TempoEventTrackId = "TempoTrack";

    /// <summary>
    /// Divides a percentage into a fraction, as Blend does: 40 becomes 0.4.
    /// </summary>
    public const int MaxPercentage = 100;
    public const int BeatsInRow = 4;
    public const float GigEndFadeSeconds = 4f;

    public static readonly Color BlueColor = Color.FromBytes(10, 0, 255);
    public static readonly Color PinkColor = Color.FromBytes(255, 40, 90);
    public static readonly Color CyanColor = Color.FromBytes(25, 255, 220);
    public static readonly Color YellowColor = Color.FromBytes(255, 255, 60);

    /// <summary>
    /// One for each RecordRarity; a new rarity needs a colour here and a case in
    /// SupportClass.Color.
    /// </summary>
    public static readonly Color CommonColor = Color.FromBytes(166, 166, 166);
    public static readonly Color RareColor = Color.FromBytes(0, 121, 255);
    public static readonly Color EpicColor = Color.FromBytes(252, 76, 255);
    public static readonly Color LegendaryColor = Color.FromBytes(255, 211, 0);

    public static readonly Color FlashingColorRed = Color.FromBytes(255, 56, 0);
    public static readonly Color FlashingColorDancer = Color.FromBytes(192, 192, 192);
    public static readonly Color UiTextColor = Color.FromBytes(207, 253, 190);
}
