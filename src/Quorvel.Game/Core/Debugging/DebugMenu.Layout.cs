/*
 * Lays out the sheet as one row of step buttons for each balance, followed by the tutorial and
 * save buttons, and wires each button to a handler in the other half of the class.
 */
namespace Quorvel.Game.Core;

public sealed partial class DebugMenu
{
    protected override Element Build() => Kit.Sheet("Terms/Debug", OnBackPressed,
        Steps("Fame", Kit.ValuePill(TextFieldType.Fame), OnFameButtonClicked, 100, 1000),
        Steps("Cash", Kit.ValuePill(TextFieldType.Cash), OnCashButtonClicked, 500, 5000),
        Steps("Gems", Kit.ValuePill(TextFieldType.Gems), OnGemsButtonClicked, 50, 500),
        Steps("Records", Kit.Pill("record", "Terms/DebugCopies").Set(pill => pill.Label.Sized(34)).Width(300), OnRecordsButtonClicked, 5, 50),
        Kit.Rule(),
        Kit.SecondaryButton("Terms/DebugTutorial", StartTutorial, icon: "refresh"),
        Kit.WarningButton("Terms/DebugClearSave", ClearSaveData));

    private static Row Steps(string name, Element balance, Action<int> add, int small, int large)
    {
        // Only the small step can also subtract, so Fame gets -100, +100 and +1000.
        return new Row(balance, Step(-small), Step(small), Step(large)).Gap(12);

        // The format writes the sign of positive amounts too, so 50 in the Gems row reads +50 and
        // the button is named Gems+50.
        LipButton Step(int amount) => Kit.SecondaryButton($"{amount:+0;-0}", () => add(amount))
            .Named($"{name}{amount:+0;-0}")
            .Height(104)
            .Grow()
            .Set(button => button.Label.Sized(34).OneLine());
    }
}
