namespace Quorvel.Game.Menus;

// Bars, switches, fields and lists.
public static partial class Kit
{
    /// <summary>A bar to show progress with. Add a label as a child to write on it.</summary>
    public static Slider ProgressBar(Color? color = null, float height = 44) =>
        new Slider(Track(), BarFill(color).Margin(6)).Height(height);

    public static Slider Slider(float min, float max, Action<float> onChanged)
    {
        var handle = new Box(Palette.Text, Round).Shaded(Palette.Neon).Outlined(Palette.Text).Glowing(Palette.Accent, 20).Size(72);
        var slider = new Slider(Track().Margin(24, 28), BarFill(null).Margin(30, 34), handle) { Min = min, Max = max, Changed = onChanged };
        return slider.Height(92);
    }

    /// <summary>An on-off switch; in a group, a radio button.</summary>
    public static Toggle Toggle(Action<bool> onChanged, ToggleGroup? group = null)
    {
        var off = Track().Holding(Knob(Palette.MutedText).Anchor(Align.Left, 10));
        var on = BarFill(null).Glowing(Palette.Action.WithAlpha(0.5f), 20).Holding(Knob(Palette.Text).Anchor(Align.Right, -10));
        return WithClickSound(new Toggle(off, on, group) { Changed = onChanged }).Size(148, 84);

        static Box Knob(Color color) => new Box(color, Round).Glowing(Palette.Shadow, 8).Size(64);
    }

    /// <summary>One of a group's options, lit while it is the chosen one.</summary>
    public static Toggle Choice(string text, Action<bool> onChanged, ToggleGroup group)
    {
        var off = Well(Heading(text, 40).Colored(Palette.MutedText)).Outlined(Palette.Outline, 3).Padding(16, 0);
        var on = new Box(Palette.Action, 28, Heading(text, 40).Colored(Palette.Ink)).Shaded(Palette.Action.Darker(0.15f)).Padding(16, 0);
        on.Glowing(Palette.Action.WithAlpha(0.5f), 20);
        return WithClickSound(new Toggle(off, on, group) { Changed = onChanged }).Height(112).Named(text);
    }

    /// <summary>A text on the left and its control on the right.</summary>
    public static Row Field(string text, Element control) => new Row(Body(text).AlignLeft().Grow(), control).Gap(24);

    public static TextInput Input(string placeholder = "", int maxLength = 64)
    {
        var ground = Well().Outlined(Palette.Neon).Glowing(Palette.Accent.WithAlpha(0.6f), 20);
        var hint = Caption(placeholder, 44).OneLine().Margin(32, 0).Faded(0.7f);
        return new TextInput(ground, Body(size: 52).Margin(32, 0), hint) { MaxLength = maxLength }.Height(124);
    }

    public static Dropdown Dropdown(IReadOnlyList<string> options, Action<int> onChanged)
    {
        string[] texts = [.. options.Select(Translated)];
        var look = Well(new Row(Body().OneLine().AlignLeft().Grow().As(out var caption), Icon("down", 48)).Padding(32, 0));
        var dropdown = new Dropdown(look.Outlined(Palette.Outline), caption, texts, BuildList) { Changed = onChanged };
        return WithClickSound(dropdown).Height(108);

        Element BuildList(Action<int> choose) =>
            Panel([.. texts.Select((text, index) => Tappable(() => choose(index), Body(text).OneLine().AlignLeft()).Height(72))]);
    }

    /// <summary>Equal tabs in a bar, the first one selected.</summary>
    public static Tabs Tabs(Action<int> onSelected, params ReadOnlySpan<string> texts) => new(onSelected, texts);

    /// <summary>A column that scrolls in the room that is left. Add entries to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(params ReadOnlySpan<Element> entries) => Scroll(new Column(entries).Gap(20));

    /// <summary>Scrolls any content in the room that is left, with a margin for the glow of its cards.</summary>
    public static ScrollView Scroll(Element content) =>
        new ScrollView(content.Padding(24, 16)) { BarColor = Palette.Neon.WithAlpha(0.55f) }.Margin(-24, 0).Grow();

    private static Box Track() => new Box(Palette.Well, Round).Outlined(Palette.Outline, 3);

    private static Box BarFill(Color? color)
    {
        // The shading is a veil over the fill, so that setting the fill's colour is enough to recolour the bar.
        var veil = new Box(Color.White.WithAlpha(0.35f), Round).Shaded(Color.White.WithAlpha(0)).Fill();
        return new Box(color ?? Palette.Action, Round, veil);
    }
}
