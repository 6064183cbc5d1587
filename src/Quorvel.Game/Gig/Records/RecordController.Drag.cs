namespace Quorvel.Game.Gig;

// Carrying the vinyl to a turntable.
public sealed partial class RecordController
{
    private const float VinylDragDistanceAdjustment = -0.22f;
    private const float DraggedScale = 1.1f;

    private bool _isDragged;
    private float _dragDepth;

    /// <summary>Whether the player may take the vinyl now.</summary>
    public bool CanDrag =>
        RecordData is not null && !OnCooldown && !InBag && RecordBagHandler.Instance.BagsEnabled && RecordBagHandler.GigIsOn;

    public void StartVinylDrag()
    {
        if (CanDrag)
        {
            _dragDepth = Camera.Main?.WorldToScreen(_vinyl.Owner.Position).Z ?? 0f;
            SetDragged(true);
            AnalyticsHandler.Instance.RecordDragStart();
        }
    }

    public void DraggingVinyl()
    {
        if (_isDragged && CanDrag && Camera.Main is { } camera)
        {
            _vinyl.Owner.Position = camera.ScreenToWorld(new Vector3(Pointer.Position, _dragDepth + VinylDragDistanceAdjustment));
            _vinylCollider.Enabled = false;
        }
    }

    public void StopVinylDrag()
    {
        if (!_isDragged)
        {
            return;
        }

        SetDragged(false);
        if (CanDrag && GameController.Instance.CheckVinylDraggedOnPlayer(RecordData!))
        {
            TurnOnCooldown();
        }
        else
        {
            // Also when the gig was paused or the bags were lowered in mid-drag: a vinyl left afloat could never be taken again.
            SlideVinylOpen();
        }
    }

    private void SetDragged(bool isDragged)
    {
        _isDragged = isDragged;
        _vinyl.Owner.LocalScale = new Vector3(isDragged ? DraggedScale : 1f);
        _vinyl.Material.Order = isDragged ? BoothLook.AirborneOrder : BoothLook.RecordOrder;
    }
}
