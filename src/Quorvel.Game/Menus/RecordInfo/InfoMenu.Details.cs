/*
 * SetupInfo fills the view with one record, so the layout has to be built before it is called. It
 * stores Record ahead of SetupUpgrade and CreateArtistLinks, because both read the record from
 * there instead of taking it as a parameter. Texts and pictures are overwritten and the links
 * rebuilt, so the same view can show one record after another.
 */
using LinkType = Quorvel.Game.Menus.InfoMenuArtistLinkScript.LinkType;

namespace Quorvel.Game.Menus;

// Filling the view with a record.
public sealed partial class InfoMenu
{
    /// <summary>The ambience of the place that the view stands in, which returns after the song preview.</summary>
    private SoundEffects Ambience => _closeBuyVariant is not null ? SoundEffects.Ambience_record_store
        : HomeMenu.Exists ? SoundEffects.Ambience_home
        : SoundEffects.Ambience_city;

    private void SetupInfo(UpgradeableRecord record)
    {
        var definition = record.Record;
        Record = record;
        _recordImage.Show(definition);
        _artistNameText.Text = definition.Artist;
        _sheet.Title.Text = Localize(definition.SongName);
        _rarity.SetupRarity(definition.RecordRarity);
        _typeImage.ShowType(definition);
        _typeText.Text = RecordTexts.Name(definition.RecordType.Type);
        _levelBadge.Show(record);
        SetupUpgrade();
        CreateArtistLinks();
        // Raised for each yellow record that is shown, whether or not the home menu exists.
        if (definition.RecordAndDancerColor == RecordAndDancerColors.Yellow)
        {
            EventManager.TriggerEvent(Events.HomeYellowRecordSelected);
        }

        // The ambience is worked out at this moment, and the preview handler receives the result.
        _songPreviewHandler.Init(record, Ambience);
    }

    private void SetupUpgrade()
    {
        var (isMaxed, canUpgrade) = (UpgradeHandler.Instance.IsMaxed(Record), UpgradeHandler.Instance.CanUpgrade(Record));
        // A maxed record shows the label in place of the bar and the button. Otherwise the button
        // stays visible, but can be pressed only if the upgrade is possible now.
        _upgradeMaxedLabel.Active = isMaxed;
        _upgradeBarHandler.Active = _upgradeButton.Active = !isMaxed;
        _upgradeBarHandler.SetupUpgradeBar(Record, 0);
        _upgradeButton.Interactable = canUpgrade;

        var growth = Record.UpgradeMultipliers;
        _reach.Show(Record, Record.ExactReach(), growth.ReachMultiplier, canUpgrade);
        _impact.Show(Record, Record.ExactImpact(), growth.ImpactMultiplier, canUpgrade);
    }

    private void CreateArtistLinks()
    {
        // Without this, the links of the record shown before would remain in the row.
        _linksParent.DestroyChildren();
        // An empty address stands for no link; a null one would throw here.
        var (hasPage, hasMusic) = (Record.Record.FacebookLink.Length > 0, Record.Record.SpotifyLink.Length > 0);
        if (hasPage)
        {
            AddLink(Record.Record.FacebookLink, "icons/like", LinkType.Facebook);
        }

        if (hasMusic)
        {
            AddLink(Record.Record.SpotifyLink, "icons/music-note", LinkType.Spotify);
        }

        // One link of either kind is enough to hide the tag.
        _quorvelExclusiveParent.Active = !hasPage && !hasMusic;

        void AddLink(string address, string sprite, LinkType type)
        {
            var link = new InfoMenuArtistLinkScript(Record.Record.Artist);
            _linksParent.AddChild(link.Button);
            link.SetupArtistLink(address, sprite, type);
        }
    }
}
