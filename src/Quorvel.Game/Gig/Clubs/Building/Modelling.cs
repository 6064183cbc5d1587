namespace Quorvel.Game.Gig;

/// <summary>Shorthand for modelling furniture, which stands on something and is seen from the front and above.</summary>
internal static class Modelling
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Paint(uint rgb, float glow = 0) => mesh.Paint(Color.FromRgb(rgb), glow);

        /// <summary>A box by the middle of its foot. It darkens downward, which stands in for shadow.</summary>
        public MeshBuilder Block(uint rgb, Vector3 foot, Vector3 size) => mesh
            .Gradient(foot, Color.FromRgb(rgb).Scaled(0.68f), foot + new Vector3(0, size.Y, 0), Color.FromRgb(rgb))
            .Box(foot + new Vector3(0, size.Y / 2, 0), size, Faces.Top | Faces.Front | Faces.Left | Faces.Right);

        /// <summary>A cylinder by the middle of its foot.</summary>
        public MeshBuilder Drum(uint rgb, Vector3 foot, float radius, float height, int sides = 8, float? topRadius = null) =>
            mesh.Paint(rgb).Cylinder(foot + new Vector3(0, height / 2, 0), radius, height, sides, topRadius);

        public MeshBuilder Egg(Vector3 center, Vector3 radii, int sides = 8, int rings = 5)
        {
            using var stretched = mesh.At(center, scale: radii);
            return mesh.Sphere(Vector3.Zero, 1, sides, rings);
        }

        /// <summary>Tips what follows forward, so that a cylinder's top or a ring faces the DJ.</summary>
        public MeshBuilder.Placement Facing(Vector3 center) => mesh.At(center, turn: new(90, 0, 0));

        /// <summary>An upright disc that faces the DJ.</summary>
        public MeshBuilder Dot(Vector3 center, float radius, int sides = 10)
        {
            using var facing = mesh.Facing(center);
            return mesh.Disc(Vector3.Zero, radius, sides);
        }

        public MeshBuilder Tube(float radius, params ReadOnlySpan<Vector3> path)
        {
            for (var i = 1; i < path.Length; i++)
            {
                mesh.Rod(path[i - 1], path[i], radius, sides: 4);
            }

            return mesh;
        }

        /// <summary>Models something at a place, turned about the upright.</summary>
        public MeshBuilder Put(Vector3 place, Action<MeshBuilder> model, float turn = 0, float scale = 1)
        {
            using var placed = mesh.At(place, new(0, turn, 0), new Vector3(scale));
            model(mesh);
            return mesh;
        }
    }

    /// <summary>So many evenly spaced numbers, the ends included.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, i / (count - 1f)));
}
