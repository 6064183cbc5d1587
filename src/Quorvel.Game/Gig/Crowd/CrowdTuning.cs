namespace Quorvel.Game.Gig;

/// <summary>How the crowd moves and who is in it.</summary>
/// <param name="WalkingSpeed">In metres a second.</param>
/// <param name="AffectionSeconds">How long a reached dancer sparkles, which is also how long its meter takes to rise.</param>
/// <param name="Looks">The people that dancers are drawn from.</param>
public sealed record CrowdTuning(float WalkingSpeed, float AffectionSeconds, List<DancerLook> Looks)
{
    public static CrowdTuning Load() => Tuning.Load<CrowdTuning>("crowd", tuning =>
    {
        ContentRule.Require(tuning.WalkingSpeed > 0, "walkingSpeed must be above 0");
        ContentRule.Require(tuning.Looks.Count > 0, "looks must not be empty");
    });
}
