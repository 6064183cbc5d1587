namespace Quorvel.Game.Core;

// Who can speak, and what a line holds.
public sealed partial class DialogHandler
{
    public enum SpeakingCharacters
    {
        Manager,
        Bror,
        Dj,
        Hombre,
        Flicka,
        Aisha,
        Kurt,
        Empty,
    }

    /// <summary>One line of a dialog.</summary>
    public sealed class DialogContentStep
    {
        /// <summary>Already translated. It is shown as written, without tags, because it may hold the player's name.</summary>
        public string? ContentString { get; set; }

        public SpeakingCharacters SpeakingCharacter { get; set; }

        public LeftRight SpeakerSide { get; set; }

        /// <summary>Added to the bubble's font size.</summary>
        public int FontSizeDifferentiation { get; set; }

        public string ButtonString { get; set; } = "";

        /// <summary>With it the bubble shows a button.</summary>
        public Action? ButtonClickedEvent { get; set; }

        /// <summary>Shown beside the button.</summary>
        public string? LabelString { get; set; }

        public bool ShowBackground { get; set; }

        /// <summary>Ends the dialog so far, as the player's last tap would, before this line shows.</summary>
        public bool ClearDialogBefore { get; set; }
    }
}
