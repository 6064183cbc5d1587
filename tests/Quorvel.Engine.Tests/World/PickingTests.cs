/*
 * Checks the camera's projection and how pointer events find colliders in the world. Post turns a
 * world position into a screen point and queues an event there, and the events of a test are
 * handled in order by the next Step. Colliders made by Listening write to a shared list, whose
 * order shows who heard what, and when.
 */
using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.World;

namespace Quorvel.Engine.Tests.World;

public sealed class PickingTests : WorldRig
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ProjectionRunsBothWaysAndAgreesWithWhatIsDrawn()
    {
        Camera.Owner.LocalEuler = new Vector3(-35, 20, 0);
        var point = new Vector3(-1, -4, 3);

        var onScreen = Camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, Camera.ViewProjection);

        // Clip space runs from -1 to 1 with Y up, the screen from the top left with Y down, hence
        // the minus for Y.
        Assert.Equal(540 + (540 * clip.X / clip.W), onScreen.X, 0.01f);
        Assert.Equal(960 - (960 * clip.Y / clip.W), onScreen.Y, 0.01f);
        Assert.True(Vector3.Distance(point, Camera.ScreenToWorld(onScreen)) < 1e-4f);
    }

    [Fact]
    public void AClickWithinOneFrameReachesTheNearestColliderThatListens()
    {
        Listening("far", new Vector3(0, 0, -3));
        Listening("near", Vector3.Zero);
        // Nearest of the three, but nobody listens to it, so it must not swallow the click.
        Place(new Collider(Vector3.One), new Vector3(0, 0, 3));

        Post(InputKind.PointerDown, Vector3.Zero);
        Post(InputKind.PointerUp, Vector3.Zero);
        Step();

        Assert.Equal(["near pressed", "near released"], _heard);
    }

    [Fact]
    public void ADragKeepsItsColliderAndTheTargetIsHoveredBeforeTheRelease()
    {
        var carried = Listening("carried", Vector3.Zero);
        // A collider that switches itself off while being dragged must still hear its release.
        carried.Dragged += () => carried.Enabled = false;
        var target = Place(new Collider(Vector3.One), new Vector3(2, 0, 0));
        target.Entered += () => _heard.Add("target entered");
        target.Left += () => _heard.Add("target left");

        Post(InputKind.PointerDown, Vector3.Zero);
        // One unit along X lies between the two colliders, so the target is first entered at the
        // release, which must report the hover before the drop.
        Post(InputKind.PointerMove, Vector3.UnitX);
        Post(InputKind.PointerUp, target.Owner.Position);
        Post(InputKind.PointerMove, Vector3.Zero);
        Step();

        Assert.Equal(["carried pressed", "target entered", "carried released", "target left"], _heard);
    }

    [Fact]
    public void APressThatTheInterfaceTookReachesNothing()
    {
        var covered = Listening("covered", Vector3.Zero);

        // Puts the pointer over the collider first, so that the press below would hit it if it
        // were not already taken.
        Post(InputKind.PointerMove, Vector3.Zero);
        Step();
        Stage.World.Picker.Handle(new InputEvent(InputKind.PointerDown, Pointer.Position), taken: true);
        Step();

        Assert.Empty(_heard);
        Assert.False(covered.IsHovered);
    }

    private Collider Listening(string name, Vector3 position)
    {
        var collider = Place(new Collider(Vector3.One), position);
        collider.Pressed += () => _heard.Add($"{name} pressed");
        collider.Released += () => _heard.Add($"{name} released");
        return collider;
    }

    /// <summary>
    /// Uses the camera as it stands at the call, so it has to be turned or moved beforehand.
    /// </summary>
    private void Post(InputKind kind, Vector3 over) => Stage.Input.Post(new InputEvent(kind, Camera.WorldToScreen(over).AsVector2()));
}
