/*
 * Tests the small moving parts of the interface: texts bound to the save, the red shake, rolling
 * numbers and the breaking lock. The constructor starts the game, Show puts an element on a new
 * canvas, and the tests advance time to inspect it during or after its effect.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class EffectTests : CityRig
{
    public EffectTests() => Start();

    [Fact]
    public void BoundTextsFollowTheSaveWhileShownAndCatchUpWhenShownAgain()
    {
        var cash = Show(Kit.ValuePill(TextFieldType.Cash));
        // Acquires only the difference, so the cash is 1250 whatever the start gave.
        Save.AcquireCash(1250 - Player.Cash);
        Assert.Equal("1250", cash.Label.Text);

        cash.Active = false;
        Save.AcquireCash(5);
        Assert.Equal("1250", cash.Label.Text);
        cash.Active = true;
        Assert.Equal("1255", cash.Label.Text);

        var name = Show(Kit.Body().With(new UpdateTextElement(TextFieldType.DjName)));
        Save.SavePlayerName("<b>DJ", useNameChanges: false);
        // Five letters means that the typed tag is shown as plain characters and not taken as
        // markup.
        Assert.Equal(5, name.LetterCount);
    }

    [Fact]
    public void ARedShakeTouchesOnlyItsKindAndLeavesNoTraceHoweverItEnds()
    {
        Chip cash = Show(Kit.ValuePill(TextFieldType.Cash)), gems = Show(Kit.ValuePill(TextFieldType.Gems));
        // Two ways to end a shake: let it run out, or hide the element halfway.
        foreach (var end in new Action[] { () => Game.Run(2), () => cash.Active = false })
        {
            TextDataUpdater.Instance.RedShake(TextFieldType.Cash);
            Game.Run(0.18);
            // Starts again during the first shake, so a resting colour or position taken at this
            // moment would be wrong and show up after the end.
            TextDataUpdater.Instance.RedShake(TextFieldType.Cash);
            Assert.True(cash.Label.Color.G < 0.2f && cash.Icon!.LocalPosition.X != 0);
            Assert.Equal(Palette.Text, gems.Label.Color);

            end();
            Assert.Equal((Palette.Text, Vector3.Zero), (cash.Label.Color, cash.Icon!.LocalPosition));
        }
    }

    [Fact]
    public void ARollingNumberNeverOvershootsAndEndsOnItsTotal()
    {
        var label = Show(Kit.Number().With(new RollingNumberScript { ShowSign = true, Duration = 0.51f }.As(out var roller)));
        var roll = roller.StartRoutine(roller.RollTheNumber(2500));
        var shown = new List<int>();
        Game.RunUntil(() =>
        {
            shown.Add(int.Parse(label.Text));
            return !roll.IsRunning;
        });

        // Equal to its sorted self means the number never fell. As the last text is the total, no
        // earlier value can have been above it.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal("+2500", label.Text);
    }

    [Fact]
    public void ALockOpensAfterItsWrenchingAndIsBackInPlace()
    {
        var padlock = Kit.Icon("lock");
        Show(new Element(padlock, Kit.Sparkles().As(out var sparks)));
        var lockBreak = padlock.Add(new LockBreak(padlock, sparks));
        Game.Run(0.4);
        var (start, isOpen) = (Game.Seconds, false);

        lockBreak.OpenShake(() => isOpen = true);
        Game.RunUntil(() => isOpen);

        // The last argument is a tolerance in seconds, which leaves room for the length of a
        // frame.
        Assert.Equal(1.7, Game.Seconds - start, 0.04);
        Assert.Equal(0, padlock.Alpha);
        Assert.True(padlock.LocalPosition.Length() < 0.01f);
    }

    private T Show<T>(T element)
        where T : Element => Game.Stage.Scenes.Root.AddChild(new Canvas()).AddChild(element);
}
