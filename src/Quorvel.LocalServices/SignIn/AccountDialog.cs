/*
 * Asks who is logging in and answers with a name: a list entry gives its account unchanged, the
 * input gives a trimmed name, and cancelling gives null. Build wires the input, the button and the
 * list together, and LogInByName serves both the button and the input's submit. LocalSocialLogin,
 * which opens the dialog, decides whether a typed name is already known.
 */
namespace Quorvel.LocalServices.SignIn;

/// <summary>Lets the player pick a local account or name a new one.</summary>
internal sealed class AccountDialog(IReadOnlyList<string> accounts) : ServiceScreen<string>
{
    private const int LongestName = 20;
    private const float EntryHeight = 140;
    private const float EntriesInView = 3.5f;

    private TextInput _name = null!;
    private LipButton _logIn = null!;

    protected override Element Build()
    {
        _name = Kit.Input("Terms/LocalAccountName", LongestName).Named("AccountName");
        _name.Changed = text => _logIn.Interactable = !string.IsNullOrWhiteSpace(text);
        _name.Submitted = _ => LogInByName();
        _logIn = Kit.MainButton("Terms/LocalAccountLogIn", LogInByName).Set(button => button.Interactable = false);

        // The height follows the number of accounts up to 3.5 entries: two give 2 * 140 + 12 =
        // 292, five give 3.5 * 140 + 12 = 502, and the rest is reached by scrolling.
        var entries = Kit.ScrollList([.. accounts.Select(Entry)])
            .Grow(0).Height((Math.Min(accounts.Count, EntriesInView) * EntryHeight) + 12);
        return Kit.Sheet("Terms/LocalAccountTitle", Cancel,
            Kit.Body("Terms/LocalAccountText"),
            entries.Set(list => list.Active = accounts.Count > 0),
            Kit.Section("Terms/LocalAccountNew"),
            _name,
            new Row(Kit.SecondaryButton("Terms/LocalCancel", Cancel).Height(148).Grow(), _logIn.Grow()).Gap(24),
            LocalNotice("Terms/LocalAccountNotice"));
    }

    protected override void OnStart() => _name.Focus();

    private Button Entry(string account) => Kit.Tappable(
        () => Answer(account),
        Kit.Card(new Row(
            new Box(Palette.Accent, 40, Kit.Icon("user", 52)).Size(80),
            Kit.Body(size: 44).Literal().OneLine().AlignLeft().Grow().Set(label => label.Text = account),
            Kit.Icon("next", 48)).Gap(24)).Padding(20)).Height(EntryHeight - 20);

    private void LogInByName()
    {
        // Submitting the input does not go through the button, so a blank name has to be stopped
        // here as well.
        if (_name.Text.Trim() is { Length: > 0 } account)
        {
            Answer(account);
        }
    }
}
