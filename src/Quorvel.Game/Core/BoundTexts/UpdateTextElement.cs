/*
 * Shows one of the player's values in a label and keeps it current while the component is enabled.
 * Enabling writes the text at once and joins the TextDataUpdater's list, whose UpdateTextElements
 * then calls UpdateElement on it; disabling leaves the list. Until GameDataHandler exists, a
 * routine repeats the attempt.
 */
namespace Quorvel.Game.Core;

/// <summary>Binds the label that carries it to one of the player's values.</summary>
public sealed class UpdateTextElement(TextFieldType textFieldType) : Component
{
    private const float RetrySeconds = 2;

    public enum TextFieldType
    {
        DjName,
        Fame,
        Gems,
        Cash,
        Smileys,
    }

    public TextFieldType MyTextFieldType { get; } = textFieldType;

    /// <summary>
    /// The club comes from the last SetLastOpenedClubId call, or is 0 when there is no updater.
    /// </summary>
    private static int OpenClubId => TextDataUpdater.Exists ? TextDataUpdater.Instance.LastOpenedClubId : 0;

    public void UpdateElement()
    {
        if (!GameDataHandler.Exists)
        {
            // The routine calls UpdateElement again after two seconds, which starts another if the
            // handler is still absent, so the retries go on until it exists.
            StartRoutine(RetryLater());
            return;
        }

        var label = (Label)Owner;
        var player = Save.PlayerData;
        label.IsLiteral = true;
        label.Text = MyTextFieldType switch
        {
            TextFieldType.DjName => player.Name,
            TextFieldType.Fame => Digits(player.Fame),
            TextFieldType.Gems => Digits(player.Gems),
            TextFieldType.Cash => Digits(player.Cash),
            TextFieldType.Smileys => Digits(Save.GetOwnedStarsForClubId(OpenClubId)),
            _ => throw new ArgumentOutOfRangeException(nameof(MyTextFieldType), MyTextFieldType, null),
        };
    }

    protected override void OnEnable()
    {
        UpdateElement();
        if (TextDataUpdater.Exists)
        {
            TextDataUpdater.Instance.AddToList(this);
        }
    }

    protected override void OnDisable()
    {
        if (TextDataUpdater.Exists)
        {
            TextDataUpdater.Instance.RemoveFromList(this);
        }
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> RetryLater()
    {
        yield return Wait.Seconds(RetrySeconds);
        UpdateElement();
    }
}
