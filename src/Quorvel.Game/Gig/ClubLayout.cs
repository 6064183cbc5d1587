namespace Quorvel.Game.Gig;

/// <summary>Where things lie in a club, so that all make the same picture. The floor is at height 0; the DJ looks along -z.</summary>
/// <remarks>
/// Down the screen, in interface units: the display to 300, the back wall to 570, the crowd to 1250, the table to 1600, then the records.
/// The booth is larger than life, so that it fills its third of the picture from a camera that also sees the whole room.
/// </remarks>
public static class ClubLayout
{
    /// <summary>The x of the right wall; the left one mirrors it. They come into view beyond a z of -11.</summary>
    public const float SideWall = 5.6f;

    /// <summary>Between the middle lane and its neighbours, in lane units.</summary>
    public const float LaneSpacing = 0.92f;

    /// <summary>From the hitting line to the far end, in lane units: a second and a half at the fastest marker speed.</summary>
    public const float LaneLength = 4.5f;

    private static readonly Camera Eye = CreateCamera().Get<Camera>();

    /// <summary>The middle of the table top.</summary>
    public static Vector3 Table { get; } = OnScreen(540f, 1400f, depth: 7f);

    /// <summary>The turn that sets a picture's +z side parallel to the screen.</summary>
    public static Quaternion FacingCamera => Eye.Owner.Rotation;

    /// <summary>The club's camera. Its ambient light is a dim violet, in which the crowd's four colours still read.</summary>
    public static SceneObject CreateCamera() =>
        new SceneObject("Camera") { LocalPosition = new(0f, 7.5f, 5f), LocalEuler = new(-32f, 0f, 0f) }.With(new Camera
        {
            Background = Palette.Ground,
            AmbientAbove = new Color(0.7f, 0.66f, 0.82f),
            AmbientBelow = new Color(0.3f, 0.25f, 0.42f),
        });

    /// <summary>
    /// The parent of the lanes, which float above the crowd's heads. Its origin is the middle of the hitting line; +y runs up the lanes,
    /// +z faces the camera, and its unit is the lane unit.
    /// </summary>
    public static SceneObject CreateLaneSpace(string name)
    {
        var near = OnScreen(540f, 1160f, depth: 7.3f);
        var along = OnScreen(540f, 470f, depth: 12f) - near;
        return new SceneObject(name)
        {
            LocalPosition = near,
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(along.Z, along.Y)),
            LocalScale = new Vector3(along.Length() / LaneLength),
        };
    }

    /// <summary>The point that shows at a place on the screen, at a distance in front of the camera.</summary>
    public static Vector3 OnScreen(float x, float y, float depth) => Eye.ScreenToWorld(new Vector3(x, y, depth));
}
