namespace Quorvel.Game.Core;

/// <summary>Knows the bound texts that are on screen, to refresh them or to shake those of one kind.</summary>
public sealed class TextDataUpdater : Singleton<TextDataUpdater>
{
    private readonly List<UpdateTextElement> _textElementsToUpdate = [];

    /// <summary>The club whose smileys the smiley texts show.</summary>
    public int LastOpenedClubId { get; private set; }

    public void SetLastOpenedClubId(int clubId) => LastOpenedClubId = clubId;

    public void AddToList(UpdateTextElement textToAdd) => _textElementsToUpdate.Add(textToAdd);

    public void RemoveFromList(UpdateTextElement textToRemove) => _textElementsToUpdate.Remove(textToRemove);

    public void UpdateTextElements() => _textElementsToUpdate.ForEach(text => text.UpdateElement());

    public void RedShake(TextFieldType fieldType)
    {
        foreach (var text in _textElementsToUpdate.Where(text => text.MyTextFieldType == fieldType))
        {
            text.Owner.Find<RedShakeScript>()?.RedShake();
        }
    }
}
