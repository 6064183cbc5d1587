/*
 * Lays out one part of the record shelves: a topic row with the sort button, the shelves
 * themselves, and below them a locked shelf that starts hidden. The constructor builds every
 * element once, and the rest of the class only changes texts, slots and what is active. The locked
 * shelf carries two layers over the same covered sleeves, _lockLayout and _unlockLayout, of which
 * ShowLockedShelf shows one at a time.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class StoreRecordRarityPageScript
{
    private const int Columns = 3;

    private readonly Shelving _shelves = new(Columns, StoreRecordSlotScript.SlotHeight);
    /// <summary>
    /// Keep as many of these as there are Columns, because ShowPlaceholders takes their number as
    /// the length of a row. With 4 entries, ((4 - 1) % 3) + 1 = 1 record is on the last row, so 2
    /// placeholders stay.
    /// </summary>
    private readonly Element[] _emptySlots =
        [Standing("store/shelf-plant"), Standing("store/shelf-spines"), Standing("store/shelf-speaker")];
    private readonly Label _topicText = Kit.Title(size: 48);
    private readonly Label _lockedRarityText = Kit.Poster(size: 52);
    private readonly Row _topic;
    private readonly LipButton _filterButton;
    private readonly Element _lockSlots;
    private readonly Element _lockLayout;
    private readonly Label _lockFameRequirement;
    private readonly Element _unlockLayout;
    private readonly LockBreak _lockBreakScript;

    public StoreRecordRarityPageScript()
    {
        _filterButton = CollectionSorting.SortButton(() => SortCollection(cycleFilter: true), out _);
        _topic = new Row(new Element(Shelving.Sign(_topicText)).Grow(), _filterButton).Gap(32).Padding(32, 24, 32, 0).Height(120);
        // They go in before any record. AddItem then moves each new slot to index 0, which leaves
        // the placeholders at the end of the last row.
        Array.ForEach(_emptySlots, placeholder => _shelves.Put(placeholder));

        var requirement = new Row(Kit.Heading("Terms/UnlocksWith", 36), Kit.Amount("fame", out _lockFameRequirement)).Gap(20);
        var plate = Kit.Well(requirement).Padding(32, 12).Anchor(Align.Bottom, 0, -20);
        _lockLayout = new Element(Padlock(), plate);

        var (padlock, sparks) = (Padlock(), Kit.Sparkles());
        _lockBreakScript = padlock.Add(new LockBreak(padlock, sparks));
        // The tap only starts the scroll; OnUnlockPressed follows as the store's unlock action,
        // once the scroll is complete.
        _unlockLayout = Kit.Tappable(() => Store.Instance.OnClickUpgradeButton(), Kit.Glow(Palette.Amber, 620), padlock, sparks);

        var covered = new Shelving(Columns, StoreRecordSlotScript.SlotHeight);
        for (var slot = 0; slot < Columns; slot++)
        {
            covered.Put(Standing("store/sleeve-locked"));
        }

        _lockSlots = new Column(_lockedRarityText.Margin(32, 24, 32, 0), new Element(covered, _lockLayout, _unlockLayout)).Hidden();
        this.Holding(_topic, _shelves, _lockSlots);
    }

    /// <summary>
    /// The offset of 8 - 150 = -142 lifts the picture onto the plank, with 8 overlapping so that it
    /// seems to stand on it.
    /// </summary>
    private static Element Standing(string sprite) => new(new Image(sprite).Size(270).Anchor(Align.Bottom, 0, 8 - Shelving.PlankHeight));

    private static Image Padlock() => new Image("store/padlock").Size(230).Anchor(Align.Center, 0, -56);
}
