namespace Quorvel.Game.Core;

/// <summary>Opens screens with made-up figures, without playing up to them.</summary>
public sealed class TestingMenu : SimpleMenu<TestingMenu>
{
    public void OnTestGigEndingPressed() => GigEndingMenu2.Show(testing: true);

    protected override Element Build() => new(
        Kit.Backdrop(),
        Kit.Sheet("Terms/Testing", OnBackPressed, Kit.MainButton("Terms/TestGigEnding", OnTestGigEndingPressed)));
}
