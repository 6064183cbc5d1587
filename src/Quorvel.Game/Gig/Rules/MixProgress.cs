namespace Quorvel.Game.Gig;

/// <summary>
/// The stages of a mix and what each hit and miss does to it: enough primary hits beat-match the decks, a cross opens the
/// crossfader, the secondary run lasts while markers are left, and a final cross hands the crowd over.
/// </summary>
public sealed class MixProgress(int hitsNeeded)
{
    // The final cross and at least one marker.
    private const int MarkersOfRunningSecondary = 2;

    public MixingModeController.MixingStages Stage { get; private set; }

    /// <summary>Primary hits so far. A miss never takes one back.</summary>
    public int MarkersHit { get; private set; }

    public int HitsNeeded => hitsNeeded;

    public int HitsLeft => hitsNeeded - MarkersHit;

    public void Start() => Stage = MixingModeController.MixingStages.Primary;

    /// <param name="markersLeft">The markers still on the lanes, without the one that was hit.</param>
    /// <param name="outgoingHasRunOut">Whether the record that the mix began on has played out.</param>
    public MixMove Hit(int markersLeft, bool outgoingHasRunOut)
    {
        switch (Stage)
        {
            case MixingModeController.MixingStages.Primary when ++MarkersHit >= hitsNeeded:
                (Stage, MarkersHit) = (MixingModeController.MixingStages.PrimaryDone, 0);
                return MixMove.BeatMatched;
            case MixingModeController.MixingStages.Primary:
                return MixMove.HitCounted;
            case MixingModeController.MixingStages.PrimaryDone when outgoingHasRunOut:
                Stage = MixingModeController.MixingStages.MixingComplete;
                return MixMove.CrossedOverAndHandedOver;
            case MixingModeController.MixingStages.PrimaryDone:
                Stage = MixingModeController.MixingStages.Secondary;
                return MixMove.CrossedOver;
            case MixingModeController.MixingStages.Secondary when markersLeft < MarkersOfRunningSecondary:
                Stage = MixingModeController.MixingStages.MixingComplete;
                return MixMove.SecondaryDone;
            case MixingModeController.MixingStages.Secondary:
                return MixMove.SecondaryHit;
            case MixingModeController.MixingStages.MixingComplete:
                return MixMove.HandedOver;
            default:
                throw new ArgumentOutOfRangeException(nameof(Stage), Stage, null);
        }
    }

    /// <param name="markersLeft">The markers still on the lanes, without the one that was missed.</param>
    public MixMove Miss(int markersLeft)
    {
        switch (Stage)
        {
            case MixingModeController.MixingStages.Primary:
                return MixMove.PrimaryMissed;
            case MixingModeController.MixingStages.PrimaryDone:
                return MixMove.CrossMissedAndDrifted;
            case MixingModeController.MixingStages.Secondary when markersLeft < MarkersOfRunningSecondary:
                Stage = MixingModeController.MixingStages.MixingComplete;
                return MixMove.SecondaryDone;
            case MixingModeController.MixingStages.Secondary:
                return MixMove.Drifted;
            case MixingModeController.MixingStages.MixingComplete:
                return MixMove.FinalCrossMissed;
            default:
                throw new ArgumentOutOfRangeException(nameof(Stage), Stage, null);
        }
    }
}
