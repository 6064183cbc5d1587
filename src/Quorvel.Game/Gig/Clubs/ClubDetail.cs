namespace Quorvel.Game.Gig;

/// <summary>Detail distances that sort what stands 9 to 29 metres from the club's camera into the three graphics levels.</summary>
public static class ClubDetail
{
    public const float HighOnly = 29f;
    public const float MidAndUp = 600f;
    public const float Always = float.PositiveInfinity;
}
