/*
 * Checks the meshes that the builder makes and the batches that the world gathers for drawing.
 * Objects are placed through the rig, then Gather sorts them into batches, which are inspected
 * without drawing a pixel. The last test steps and gathers many frames to see that a settled scene
 * allocates nothing.
 */
using System.Numerics;
using Quorvel.Engine.World;

namespace Quorvel.Engine.Tests.World;

public sealed class DrawingTests : WorldRig
{
    [Fact]
    public void EveryShapeIsWoundTheWayItsNormalsFaceAndFacesOutward()
    {
        Action<MeshBuilder>[] solids =
        [
            builder => builder.Box(Vector3.Zero, new Vector3(1, 2, 3)),
            builder => builder.BevelledBox(Vector3.Zero, Vector3.One, 0.1f),
            builder => builder.Prism(Vector3.Zero, 1, new(-1, -1), new(1, -1), new(0, 1)),
            builder => builder.Cylinder(Vector3.Zero, 1, 2, topRadius: 0.5f, ends: Faces.All),
            builder => builder.Sphere(Vector3.Zero, 1),
            builder => builder.Rod(-Vector3.One, Vector3.One, 0.2f),
            builder => builder.Ring(Vector3.UnitY, 1, 2).Tile(Vector3.UnitY, Vector2.One, 2, 3),
        ];

        foreach (var solid in solids)
        {
            // A reflection reverses the winding of a triangle, so mirrored shapes have to make up
            // for it.
            var mesh = new MeshBuilder().Mirrored(solid).Build();
            foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                // The cross product points to the side from which the corners run anticlockwise,
                // and its length does not matter here, only its direction.
                var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, corner.Normal) > 0));
                // Outward means away from the origin, so a shape added to the list must surround
                // the origin or, like the ring at height 1, face away from it.
                Assert.True(Vector3.Dot(facing, corners[0].Position) > 0);
            }
        }
    }

    [Fact]
    public void ObjectsOfOneMeshShareABatchWithTheNearestFirstAndBlendedOnesLast()
    {
        Place(new MeshView(Mesh.Card, Material.Additive()), new Vector3(0, 0, 5));
        Place(new MeshView(Mesh.Tile), new Vector3(0, 0, -9));
        Place(new MeshView(Mesh.Card, Material.Lit(Color.Red)), new Vector3(0, 0, -1));
        Place(new MeshView(Mesh.Card, Material.Unlit()), new Vector3(0, 0, 2));

        var batches = Stage.World.Gather()!.Batches.ToArray();

        // Each inner list holds the z positions of one batch. The lit and the unlit card share a
        // batch, nearest first, so material does not split it. The additive card comes last
        // although it is the nearest of all.
        Assert.Equal([[2, -1], [-9], [5]], batches.Select(batch => batch.Instances.ToArray().Select(instance => instance.Z.W)));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.3f, true)]
    public void ALowDetailBiasPicksTheSimpleMesh(float bias, bool isSimple)
    {
        Place(new MeshView(Mesh.Card) { SimpleMesh = Mesh.Tile, DetailDistance = 20 });
        // A bias below 1 brings the switch to the simple mesh nearer than 20, near enough here for
        // the object to count as far away.
        Stage.World.DetailBias = bias;

        Assert.Same(isSimple ? Mesh.Tile : Mesh.Card, Stage.World.Gather()!.Batches[0].State.Mesh);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var dancer = Place(new MeshView(Mesh.Card)).Owner;
        // Swings the dancer 2 units to either side once a second, so that its trigger body keeps
        // moving.
        var sway = new Motion("Sway", 1, (joints, seconds) => joints[0].Shift.X = 2 * MathF.Sin(seconds * MathF.Tau));
        var sparks = new WorldParticleStyle { Rate = 50, Lifetime = (0.5f, 0.5f), Duration = float.PositiveInfinity };
        dancer.Add(new Animator([dancer], sway));
        dancer.Add(new TriggerBody());
        dancer.Add(new Trail(0.5f, 0.1f));
        dancer.Add(new WorldParticles(sparks)).Play();
        Place(new TriggerZone(Vector3.One));
        Place(new Collider(Vector3.One));
        Place(new MeshView(Mesh.Card), Vector3.One);
        // The goal is far off, which keeps the agent walking.
        Place(new WalkingAgent { Destination = new Vector3(100, 0, 0) });

        // Lets particles, trail and buffers reach their full size first, as growing them would
        // count as garbage.
        Play(frames: 200);

        Assert.Equal(0, Garbage.BytesOf(() => Play(frames: 200)));
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            Stage.World.Gather();
        }
    }
}
