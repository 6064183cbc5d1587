/*
 * Builds the view as two sheets, one for the record and a hidden one for help. Build calls Compose
 * without buy controls, so the record's sheet ends with the upgrade button; controls that are
 * passed in take its place. The fields set to null! are assigned in Compose and PreviewButton, and
 * must be in place before SetupInfo fills them.
 */
namespace Quorvel.Game.Menus;

public sealed partial class InfoMenu
{
    /// <summary>
    /// One row of the help sheet each, in this order: an icon, and the keys of the texts that
    /// HelpTopic translates and joins into a single paragraph.
    /// </summary>
    private static readonly (string Icon, string[] Terms)[] HelpTopics =
    [
        ("dancer", ["Help/stats1", "Help/stats2"]),
        ("reach", ["Help/stats10", "Help/stats11"]),
        ("impact", ["Help/stats12"]),
        ("type-club", ["Help/stats3"]),
        ("type-radio", ["Help/stats4"]),
        ("type-crossover", ["Help/stats5"]),
        ("star", ["Help/stats6", "Help/stats7"]),
        ("level", ["Help/stats8", "Help/stats9"]),
    ];

    private readonly RecordPicture _recordImage = new(400, discOut: 0.4f);
    private readonly Label _artistNameText = Kit.Body(size: 46).OneLine().AlignLeft().Literal();
    private readonly RarityScript _rarity = new();
    private readonly ColorDisc _typeImage = new("record", 60);
    private readonly Label _typeText = Kit.Heading(size: 38);
    private readonly LevelBadge _levelBadge = new(112);
    /// <summary>
    /// Level attaches this to the badge's label, so it has to be a component of its own and not
    /// part of the sheet's content.
    /// </summary>
    private readonly LevelUpTextScript _levelUpTextScript = new(Palette.Text, Palette.Amber);
    private readonly UpgradeBarHandler _upgradeBarHandler = new(64);
    private readonly Element _upgradeMaxedLabel = Kit.Tag("Terms/MaxLevel", Palette.Amber).Height(64).FillWidth();
    private readonly StatCard _reach = new("reach", "Terms/Reach");
    private readonly StatCard _impact = new("impact", "Terms/Impact");
    private readonly Row _linksParent = new Row().Gap(16);
    private readonly Element _quorvelExclusiveParent = Kit.Tag("Terms/Exclusive", Palette.Amber);
    // Both bursts start near the panel's edges: short ones keep them on the panel.
    private readonly Particles _upgradeParticleSystem = Kit.Confetti().Set(confetti => confetti.Style = confetti.Style with { Speed = 900, Lifetime = 1.4f });
    private readonly Particles _levelBlingParticleSystem = Kit.Sparkles().Set(sparks => sparks.Style = sparks.Style with { Speed = 360, Size = 64 });
    private Sheet _sheet = null!;
    private Sheet _help = null!;
    private LipButton _upgradeButton = null!;
    private LipButton _helpButton = null!;
    private SongPreviewHandler _songPreviewHandler = null!;

    protected override Element Build() => Compose(buyControls: null);

    /// <summary>
    /// The upgrade button is created even if buy controls replace it on the sheet, because
    /// SetupUpgrade sets its state in both cases and would otherwise meet a null.
    /// </summary>
    private Element Compose(Element? buyControls)
    {
        _upgradeButton = Kit.MainButton("Terms/Upgrade", OnUpgradeButtonPressed, "arrow-up").Silent().With(
            new HighlightableUiObjectScript(HighlightableUiObjects.InsightsUpgrade),
            new HighlightableUiObjectScript(HighlightableUiObjects.HomeInfoUpgrade));
        _upgradeButton.Color = Palette.Action.Darker(0.36f);
        _upgradeButton.Label.Color = Palette.UpgradeText;
        _helpButton = Kit.IconButton("help", () => ShowHelp(true), 108).Anchor(Align.TopLeft, -26, -40).Floating();
        // The title is left empty for SetupInfo, which sets it to the song's name.
        _sheet = Kit.Sheet("", OnBackPressed,
            new Element(Kit.Glow(Palette.Accent, 800), _recordImage.Holding(_upgradeParticleSystem)),
            new Row(PreviewButton(), new Column(_artistNameText, _quorvelExclusiveParent.Anchor(Align.Left)).Gap(6).Grow(), _linksParent).Gap(16),
            new Row(_rarity, Kit.Spacer(), _typeImage, _typeText).Gap(14),
            new Row(_reach.Grow(), _impact.Grow()).Gap(24),
            Level(),
            buyControls ?? _upgradeButton);
        // Added to the panel itself rather than to the rows of content. Its negative offsets push
        // it out past the panel's top left corner.
        _sheet.Panel.AddChild(_helpButton);
        // Leaving either sheet goes through the same OnBackPressed, so a change to that method
        // affects both.
        _help = Kit.Sheet("Terms/RecordHelp", OnBackPressed, [.. HelpTopics.Select(HelpTopic)]).Hidden();
        return new Element(_sheet, _help);
    }

    private static Element HelpTopic((string Icon, string[] Terms) topic) => new Row(
        Kit.Icon(topic.Icon, 84),
        Kit.Body(string.Join(' ', topic.Terms.Select(Localize)), 34).AlignLeft().Grow()).Gap(28);

    private LipButton PreviewButton()
    {
        // Button and handler need each other: the handler takes the button's icon, and the button
        // calls the handler. The lambda reads the field only when pressed, so the handler can be
        // assigned after the button has been made.
        var preview = Kit.IconButton("play", () => _songPreviewHandler.SongPreviewButtonPressed(), 96).Named("Preview");
        _songPreviewHandler = preview.Add(new SongPreviewHandler(preview.Icon));
        return preview.Margin(right: 8);
    }

    /// <summary>
    /// The bar and the label for the highest level share a column, since SetupUpgrade shows just
    /// one of them at a time. The sparkles are held by the badge, which keeps them in place beside
    /// the level.
    /// </summary>
    private Row Level()
    {
        _levelBadge.Label.Add(_levelUpTextScript);
        return new Row(
            Kit.Heading("Terms/Level", 38).Colored(Palette.MutedText),
            _levelBadge.Holding(_levelBlingParticleSystem),
            new Column(_upgradeBarHandler, _upgradeMaxedLabel).Grow().Margin(left: 16)).Gap(12);
    }
}
