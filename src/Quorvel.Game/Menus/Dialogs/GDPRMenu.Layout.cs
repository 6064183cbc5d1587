/*
 * Lays out the consent sheet: three points on what is stored and sent, a link to the privacy
 * policy and the button that accepts. The sheet gets no close action and OnBackPressed is empty,
 * so OnOkPressed is the handler that closes it.
 */
namespace Quorvel.Game.Menus;

public sealed partial class GDPRMenu
{
    protected override Element Build() => Kit.Sheet("Terms/ConsentTitle", null,
        new Element(Kit.Glow(Palette.Accent, 640), new Image("brand/logo").Width(620)),
        Kit.Well(new Column(
            Point("home", "Terms/ConsentSave"),
            Point("leaderboard", "Terms/ConsentScores"),
            Point("info", "Terms/ConsentUsage")).Gap(32)).Padding(36),
        Kit.Caption("Terms/ConsentAgree", 34),
        Kit.SecondaryButton("Terms/PrivacyPolicy", OnPrivacyPolicyPressed, icon: "link"),
        Kit.MainButton("Terms/Ok", OnOkPressed).Named("AcceptConsent"));

    private static Row Point(string icon, string term) =>
        new Row(Kit.Icon(icon, 76).Colored(Palette.Neon), Kit.Body(term, 36).AlignLeft().Grow()).Gap(28);
}
