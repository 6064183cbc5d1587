/*
 * Plays the flight of a record leaving its turntable: a hidden card takes the record's picture,
 * rises, spins, arcs away and is hidden again. VinylPlayerHandler starts it just as it hides its
 * own spinning record, so the two look like one.
 */
namespace Quorvel.Game.Gig;

/// <summary>The disc that lifts off a turntable when its record has run out. Its spots are measured from the spindle.</summary>
public sealed class FlyingDiscScript(Vector3 spotAbove, Vector3 spotEnd) : Component
{
    private static readonly Vector3 SpotStart = new(0f, 0.02f, 0f);

    private readonly MeshView _view = new(Mesh.Card, Material.Transparent(order: BoothLook.AirborneOrder)) { Enabled = false };

    public void PlayFlyoutAnimation(Texture? vinyl)
    {
        Tween.KillAll(Owner);
        _view.Material.Texture = vinyl;
        _view.Enabled = true;
        Owner.LocalPosition = SpotStart;
        Owner.LocalEuler = new Vector3(-90f, 0f, 0f);
        // The steps run one after another. The spin from -90 to -450 is one whole turn, so the
        // disc ends it lying as flat as it rose.
        new Sequence(Owner)
            .Pause(0.3f)
            .Then(Owner.MoveLocalTo(spotAbove, 0.5f).Eased(Ease.OutQuart))
            .Then(Owner.SpinTo(new Vector3(-450f, 0f, 0f), 1f).Eased(Ease.InOutQuad))
            .Then(Owner.JumpTo(Owner.Parent!.ToWorld(spotEnd), height: 1f, 0.6f).Eased(Ease.InQuad))
            .OnComplete(() => _view.Enabled = false);
    }

    protected override void OnCreate()
    {
        _view.Material.IsDoubleSided = true;
        Owner.Add(_view);
    }
}
