namespace Quorvel.Engine.World;

/// <summary>The eye on the 3D scene. It looks along its object's -z. Screen points are in interface units from the top left.</summary>
public sealed class Camera : Component
{
    private const float Nearest = 0.25f;
    private const float Farthest = 400f;

    /// <summary>The running camera, if the scene has one.</summary>
    public static Camera? Main => Stage.Current.World.Camera;

    /// <summary>The angle from the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The light that reaches upward faces from everywhere.</summary>
    public Color AmbientAbove { get; set; } = Color.Grey;

    public Color AmbientBelow { get; set; } = Color.Grey.Scaled(0.5f);

    /// <summary>Whether glowing things bleed light. The picture then takes the long way, which also smooths its edges.</summary>
    public bool Bloom { get; set; }

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Owner.Rotation);

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookTo(Owner.Position, Forward, Vector3.Transform(Vector3.UnitY, Owner.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), Stage.Width / Stage.Height, Nearest, Farthest);

    private float UnitsPerMetre => Stage.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

    /// <summary>Where a point shows on the screen; z is how far in front of the camera it lies.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Owner.Position, Quaternion.Inverse(Owner.Rotation));
        var scale = UnitsPerMetre / -seen.Z;
        return new Vector3((Stage.Width / 2f) + (seen.X * scale), (Stage.Height / 2f) - (seen.Y * scale), -seen.Z);
    }

    /// <summary>Where a point shows through the running camera.</summary>
    public static Vector2 OnScreen(Vector3 point) => Main!.WorldToScreen(point).AsVector2();

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => RayThrough(point.AsVector2()).At(point.Z);

    /// <summary>All that shows at a screen point. Distances along the ray are depths in front of the camera.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var seen = new Vector3((point.X - (Stage.Width / 2f)) / UnitsPerMetre, ((Stage.Height / 2f) - point.Y) / UnitsPerMetre, -1f);
        return new Ray(Owner.Position, Vector3.Transform(seen, Owner.Rotation));
    }

    protected override void OnEnable() => Stage.Current.World.Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
        {
            Stage.Current.World.Camera = null;
        }
    }
}
