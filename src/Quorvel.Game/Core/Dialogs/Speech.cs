using static Quorvel.Game.Core.Constants.LeftRight;

namespace Quorvel.Game.Core;

/// <summary>Makes a dialog's line from a term, with each character on their own side of the screen.</summary>
public static class Speech
{
    /// <summary>She stands on the right, and crosses over when what she speaks of stands there.</summary>
    public static DialogContentStep Manager(string term, LeftRight side = Right) => Line(SpeakingCharacters.Manager, side, term);

    public static DialogContentStep Dj(string term) => Line(SpeakingCharacters.Dj, Left, term);

    /// <summary>He stands on the left, and moves over when it is the DJ whom he talks to.</summary>
    public static DialogContentStep Bror(string term, LeftRight side = Left) => Line(SpeakingCharacters.Bror, side, term);

    public static DialogContentStep Hombre(string term) => Line(SpeakingCharacters.Hombre, Left, term);

    public static DialogContentStep Kurt(string term) => Line(SpeakingCharacters.Kurt, Right, term);

    public static DialogContentStep Flicka(string term) => Line(SpeakingCharacters.Flicka, Right, term);

    public static DialogContentStep Aisha(string term) => Line(SpeakingCharacters.Aisha, Right, term);

    /// <summary>A voice without a face.</summary>
    public static DialogContentStep Nobody(string term) => Line(SpeakingCharacters.Empty, Left, term);

    /// <summary>Takes the earlier bubbles and portraits away before the line shows.</summary>
    public static DialogContentStep Alone(this DialogContentStep line)
    {
        line.ClearDialogBefore = true;
        return line;
    }

    private static DialogContentStep Line(SpeakingCharacters speaker, LeftRight side, string term) => new()
    {
        SpeakingCharacter = speaker,
        SpeakerSide = side,
        ContentString = Localize(term).Replace("[playername]", Save.PlayerData.Name, StringComparison.Ordinal),
    };
}
