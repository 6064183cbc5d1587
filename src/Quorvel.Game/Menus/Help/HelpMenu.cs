using static Quorvel.Game.Menus.HelpScreenTextHandler;

namespace Quorvel.Game.Menus;

/// <summary>The manager explains gigs or quests.</summary>
public sealed class HelpMenu : Menu<HelpMenu>
{
    private Sheet _sheet = null!;
    private Label _text = null!;

    /// <summary>The question mark for a screen's header. While the tutorial does the explaining, there is none.</summary>
    public static LipButton Button(HelpScreen topic) =>
        Kit.IconButton("help", () => Show(topic), 108).Set(button => button.Active = Save.IsPastTutorial);

    public static void Show(HelpScreen topic)
    {
        Open();
        Instance._sheet.Title.Text = Localize($"Terms/Help{topic}");
        Instance.Owner.Add(new HelpScreenTextHandler(topic, Instance._text));
    }

    protected override Element Build()
    {
        var page = Kit.Well(Kit.ScrollList(Kit.Body().AlignLeft().As(out _text))).Padding(40, 16).Height(880);
        return _sheet = Kit.Sheet("", OnBackPressed, new Cameo("portraits/manager", page), Kit.MainButton("Terms/HelpDone", OnBackPressed));
    }
}
