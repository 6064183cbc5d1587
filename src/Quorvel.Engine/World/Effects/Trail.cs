namespace Quorvel.Engine.World;

/// <summary>A ribbon of light that follows its object and tapers away. It starts afresh whenever it is enabled.</summary>
/// <param name="seconds">How far back in time the ribbon reaches.</param>
/// <param name="width">Its width at the head, in metres.</param>
public sealed class Trail(float seconds, float width) : Visual
{
    private const int Joints = 32;

    private readonly Vector3[] _path = new Vector3[Joints];
    private readonly Mesh _ribbon = new MeshBuilder().Card(Vector3.Zero, Vector2.One, rows: Joints - 1).Build();
    private float _sinceLastJoint;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public Material Material { get; } = new() { Blend = Blend.Additive, Texture = Texture.SoftSpot, IsLit = false, IsDoubleSided = true };

    /// <summary>Gathers the ribbon where the object stands, so that a jump leaves no streak.</summary>
    public void Clear() => Array.Fill(_path, Owner.Position);

    internal override void Draw(DrawList list)
    {
        _path[0] = Owner.Position;
        for (var i = 0; i < Joints; i++)
        {
            var age = i / (Joints - 1f);
            var across = Vector3.Cross(_path[Math.Max(i - 1, 0)] - _path[Math.Min(i + 1, Joints - 1)], list.Eye - _path[i]);
            var half = across == Vector3.Zero ? across : Vector3.Normalize(across) * width * (1f - age) / 2f;
            var color = Color.Lerp(StartColor, EndColor, age);
            _ribbon.Vertices[2 * i] = new Vertex(_path[i] - half, Vector3.UnitY, new Vector2(0f, 0.5f), color);
            _ribbon.Vertices[(2 * i) + 1] = new Vertex(_path[i] + half, Vector3.UnitY, new Vector2(1f, 0.5f), color);
        }

        _ribbon.MarkChanged();
        list.Add(_ribbon, Material, Matrix4x4.Identity, Material.Color);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnUpdate()
    {
        var interval = seconds / Joints;
        for (_sinceLastJoint += Time.Delta; _sinceLastJoint >= interval; _sinceLastJoint -= interval)
        {
            _path[0] = Vector3.Lerp(_path[1], Owner.Position, interval / _sinceLastJoint);
            Array.Copy(_path, 0, _path, 1, Joints - 1);
        }
    }
}
