/*
 * Builds one difficulty's toggle and links it to the flyer around it. A switch to on goes through
 * OnChanged to the flyer's SetSelectedDifficulty, and the flyer then calls ShowSelected on its
 * toggles to match.
 */
namespace Quorvel.Game.Menus;

/// <summary>One of a flyer's difficulties, shown as the number of smileys that it can earn.</summary>
public sealed class DifficultToggleScript : Component
{
    private readonly DifficultyLevel _myDifficultyLevel;
    private readonly Image _lockImage = Kit.Icon("lock", 52).Hidden();

    public DifficultToggleScript(DifficultyLevel level, ToggleGroup group)
    {
        // Has to be set before the two faces are built, since Prize reads it.
        _myDifficultyLevel = level;
        var off = Kit.Well(Prize().Faded(0.55f));
        var on = new Box(Palette.Accent.Lighter(0.12f), 28, Prize()).Shaded(Palette.Accent.Darker(0.15f)).Outlined(Palette.Neon, 3);
        MyToggle = new Toggle(off, on, group) { Changed = OnChanged }.Holding(_lockImage).Height(84).Named($"{level}").With(this);
        MyToggle.WithClickSound();
    }

    /// <summary>The control, carrying this component.</summary>
    public Toggle MyToggle { get; }

    /// <summary>
    /// Set silently because the flyer already knows the level; a reported change would lead back
    /// into SetSelectedDifficulty.
    /// </summary>
    public void ShowSelected(DifficultyLevel selected) => MyToggle.SetSilently(selected == _myDifficultyLevel);

    public void DisableButton() => (MyToggle.Interactable, _lockImage.Active, MyToggle.IsOn) = (false, true, false);

    /// <summary>
    /// Besides unlocking, this switches the toggle on, so it also selects this difficulty.
    /// </summary>
    public void EnableButton() => (MyToggle.Interactable, _lockImage.Active, MyToggle.IsOn) = (true, false, true);

    private Row Prize()
    {
        var prize = Kit.Amount("smiley", out var smileys, 38).Justify(Justify.Center);
        smileys.Text = $"{_myDifficultyLevel.MostSmileys()}";
        return prize;
    }

    private void OnChanged(bool isOn)
    {
        // Only the toggle that goes on reports, so the one that goes off in the same change is
        // ignored. Outside a flyer the search gives null and nothing happens.
        if (isOn)
        {
            Owner.FindInParents<ClubGigSelectionButtonScript>()?.SetSelectedDifficulty(_myDifficultyLevel);
        }
    }
}
