/*
 * Places the two bags, the two rows and the spots to which records fly. Create attaches the
 * handler to its root before it calls LayOutRow, which needs Owner. For each row LayOutRow adds an
 * organizer, the parent of the records in flight, and then a spot and a finger spot for every
 * slot; the flight code finds these by bag and slot, so the order in which they are added matters.
 */
namespace Quorvel.Game.Gig;

// The rows hang parallel to the screen, so they are laid out in interface units.
public sealed partial class RecordBagHandler
{
    private const float RowDepth = 5.6f;
    private const float SleeveUnits = 140f;
    private const float FirstColumn = 104f;
    private const float ColumnStep = 261f;

    /// <summary>
    /// The rows are 162 units apart and LoweredRow shifts by 164, which brings the upper row almost
    /// exactly to where the lower one was.
    /// </summary>
    private static readonly float[] RowHeights = [1668f, 1830f];

    /// <summary>Takes the lower row off the screen, and the upper one to its place.</summary>
    private static readonly Vector3 LoweredRow = OnRows(0f, 164f) - OnRows(0f, 0f);

    private readonly RecordBag[] _recordBags =
        [RecordBag.Create(0, new(-1.15f, 0.05f, 0.56f), turn: 8f), RecordBag.Create(1, new(1.15f, 0.05f, 0.56f), turn: -8f)];

    private readonly SceneObject[] _rows = [new("UpperRow"), new("LowerRow")];
    private readonly List<SceneObject> _flyspotOrganizers = [];
    private readonly List<SceneObject> _flyInSpots = [];
    private readonly List<SceneObject> _flyInFingerSpots = [];

    public static SceneObject Create()
    {
        var handler = new RecordBagHandler();
        var root = new SceneObject("RecordBags").With(handler);
        for (var bagIndex = 0; bagIndex < RowHeights.Length; bagIndex++)
        {
            root.Holding(handler._recordBags[bagIndex].Owner, handler._rows[bagIndex]);
            handler.LayOutRow(bagIndex);
        }

        return root;
    }

    private static Vector3 OnRows(float x, float y) => ClubLayout.OnScreen(x, y, RowDepth);

    private void LayOutRow(int bagIndex)
    {
        var upright = ClubLayout.FacingCamera * Maths.FromEuler(RecordController.Upright);
        // Measures how long 140 interface units are in the world at the rows' depth, and scales a
        // sleeve to that length.
        var scale = Vector3.Distance(OnRows(0f, 0f), OnRows(SleeveUnits, 0f)) / RecordController.SleeveSize;

        // The organizer undoes the turn and the shrinking that a record gets in flight.
        _flyspotOrganizers.Add(_rows[bagIndex].AddChild(new SceneObject("Organizer")
        {
            LocalRotation = upright * Quaternion.Inverse(Maths.FromEuler(FlownEulers[bagIndex])),
            LocalScale = new Vector3(scale / FlownScale),
        }));

        for (var slot = 0; slot < BagData.SlotCount; slot++)
        {
            var spot = new SceneObject("Spot") { LocalRotation = upright, LocalScale = new Vector3(scale) };
            var sleeve = OnRows(FirstColumn + (slot * ColumnStep), RowHeights[bagIndex]);
            // Puts the middle of the sleeve, not the origin of the spot, on its column. The spot
            // has no parent or position yet, so ToWorld gives just the turned and scaled offset.
            spot.LocalPosition = sleeve - spot.ToWorld(RecordController.SleeveCenter);
            // Spots hang on the root, not on the row, so they stay in place while a row is
            // lowered.
            _flyInSpots.Add(Owner.AddChild(spot));
            _flyInFingerSpots.Add(spot.AddChild(new SceneObject("FingerSpot") { LocalPosition = RecordController.GripPoint }));
        }
    }
}
