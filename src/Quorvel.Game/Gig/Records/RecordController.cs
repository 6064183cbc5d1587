/*
 * Assigning RecordData drives the whole slot: the setter switches sleeve and vinyl on or off,
 * hides the stats and closes the vinyl, and for a record SetupRecord then paints the art and fills
 * both badges. SlideVinyl is the one place that moves the vinyl, and it switches the vinyl's
 * collider in the same step.
 */
namespace Quorvel.Game.Gig;

/// <summary>The record in one bag slot: a sleeve, a vinyl to drag onto a turntable, and its stats. An empty slot shows nothing.</summary>
public sealed partial class RecordController : Component
{
    /// <summary>
    /// Offset along X, used only while the vinyl is open; closed, X is 0.
    /// </summary>
    private const float VinylOpenPosition = -0.0085f;
    /// <summary>
    /// Despite its name this is the Z of the vinyl in both states, so changing it moves the open
    /// vinyl too.
    /// </summary>
    private const float VinylClosedPosition = -0.00281f;
    private const float TurnSeconds = 0.25f;

    public UpgradeableRecord? RecordData
    {
        get;
        // There is no check for an unchanged value, so assigning the same record again refreshes
        // its art and stats, and also closes the vinyl.
        set
        {
            field = value;
            _sleeve.Enabled = _vinyl.Enabled = value is not null;
            HideInfo();
            SlideVinylClosed();
            if (value is not null)
            {
                SetupRecord(value);
            }
        }
    }

    public bool InBag { get; set; }

    /// <summary>The place in the world at which a player takes hold of the vinyl.</summary>
    public Vector3 GripPosition => Owner.ToWorld(GripPoint);

    public void ShowInfo() => _info.Active = RecordData is not null;

    public void HideInfo() => _info.Active = false;

    public void HideStats() => _reach.Active = _impact.Active = false;

    public Vector3 GetReachPosition() => _reach.Number.Owner.Position;

    public Vector3 GetImpactPosition() => _impact.Number.Owner.Position;

    public void SlideVinylOpen()
    {
        if (RecordData is not null && !OnCooldown && !InBag)
        {
            SlideVinyl(open: true);
        }
    }

    public void SlideVinylClosed() => SlideVinyl(open: false);

    public void RotateVinyl(Vector3 targetEuler, float delay) => Owner.RotateTo(targetEuler, TurnSeconds).Delayed(delay);

    /// <summary>
    /// Keeps the X and Y angles as they are at the time of the call, not as they are once the delay
    /// is over.
    /// </summary>
    public void RotateVinyl(float targetEuler, float delay) => RotateVinyl(Owner.LocalEuler with { Z = targetEuler }, delay);

    private void SetupRecord(UpgradeableRecord owned)
    {
        _sleeve.Material.Texture = RecordLook.Sleeve(owned.Record);
        _vinyl.Material.Texture = RecordLook.Vinyl(owned.Record);
        var colors = RecordLook.Colors(owned.Record);
        _reach.Show(owned.Reach().ToString(CultureInfo.InvariantCulture), colors);
        _impact.Show(owned.Impact().ToString(CultureInfo.InvariantCulture), colors);
    }

    private void SlideVinyl(bool open)
    {
        _vinyl.Owner.LocalPosition = new Vector3(open ? VinylOpenPosition : 0f, 0f, VinylClosedPosition);
        _vinylCollider.Enabled = open;
    }
}
