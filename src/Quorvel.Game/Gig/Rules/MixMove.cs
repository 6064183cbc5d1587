namespace Quorvel.Game.Gig;

/// <summary>What a hit or a miss does to a mix, for the mixing mode to carry out.</summary>
public enum MixMove
{
    /// <summary>A primary hit counted toward the beat-match.</summary>
    HitCounted,

    /// <summary>The last hit that the beat-match needed: the decks are matched, and a cross comes.</summary>
    BeatMatched,

    /// <summary>The first cross was hit: both decks are heard, and the secondary run begins.</summary>
    CrossedOver,

    /// <summary>The first cross was hit after the outgoing record had run out: the crowd goes over at once.</summary>
    CrossedOverAndHandedOver,

    /// <summary>A secondary hit: the decks come closer together.</summary>
    SecondaryHit,

    /// <summary>The secondary run is over: only the final cross is left.</summary>
    SecondaryDone,

    /// <summary>The final cross was hit: the crowd goes over to the incoming record.</summary>
    HandedOver,

    /// <summary>A primary miss, which costs nothing.</summary>
    PrimaryMissed,

    /// <summary>The first cross was missed: the decks drift apart, and another cross comes.</summary>
    CrossMissedAndDrifted,

    /// <summary>A secondary miss: the decks drift apart.</summary>
    Drifted,

    /// <summary>The final cross was missed: another one comes.</summary>
    FinalCrossMissed,
}
