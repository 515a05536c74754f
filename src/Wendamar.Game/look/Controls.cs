/*
 * Builds the shared controls as extension methods on a parent node, each from skinned pictures
 * plus the component that drives them. They lean on one another: Slider is a ProgressBar with a
 * handle, and the drop-down's options lie in a ScrollList. Most sizes follow from the width and
 * height passed in.
 */
namespace Wendamar;

/// <summary>The shared bars, switches, fields and lists.</summary>
public static class Controls
{
    const float FieldHeight = 52;

    /// <summary>A bar in gold, green or blue whose value runs from 0 to 1 unless its range is changed.</summary>
    public static Slider ProgressBar(this Node parent, Tone tone, float width, float height = 30)
    {
        const float Rim = 3;
        var track = parent.Picture(Art.Ui["progress-track"], width, height).Node;

        // The fill is a capsule, so it starts out as long as its two round ends.
        float ends = height - 2 * Rim;
        // At the default height of 30 the ends take 24, so the lane starts at 27 and the fill
        // reaches back to 3. An empty bar thus shows a fill 24 long, and a full one ends at the
        // right rim.
        var lane = track.Child("lane").Stretched(Rim + ends, Rim, Rim, Rim);
        var fill = lane.Picture(Art.Skin("progress", tone), 0).Stretched(left: -ends);
        return track.Add(new Slider { Fill = fill.Node });
    }

    public static Slider Slider(this Node parent, float width)
    {
        var slider = parent.ProgressBar(Tone.Blue, width);
        slider.Interactable = true;
        // The knob runs on a rail of its own, inset by 16 at both ends, and not on the lane that
        // the fill uses.
        slider.Handle = slider.Node.Child("rail").Stretched(left: 16, right: 16).Picture(Art.Ui["slider-knob"]).Node;
        return slider;
    }

    public static Toggle Toggle(this Node parent, bool isOn = false) => parent.Spawn<ToggleKnob>((knob, node) =>
    {
        node.Sized(96, 48).Picture(Art.Ui["toggle-off"]);
        knob.Lit = node.Picture(Art.Ui["toggle-on"]).Node;
        knob.Knob = node.Picture(Art.Ui["toggle-knob"]).Node;
        // Set while the node is being built, so that the method can return the Toggle rather than
        // the knob component around it.
        knob.Toggle = node.Pressable(new Toggle { IsOn = isOn });
    }).Toggle;

    public static TextField TextField(this Node parent, float width, string hint = "", float height = FieldHeight)
    {
        var box = parent.Picture(Art.Ui["text-field"], width, height).Node;
        // Text, selection and caret scale with the field. At height 52 the text is about 25, the
        // selection 32 and the caret 30 high.
        float size = height * 0.48f;
        var selection = box.Picture(Art.Ui["square"], 0, size * 1.3f).Tinted(Palette.Blue.WithAlpha(0.5f));
        var placeholder = box.Ink(hint, size, width - 28).Faded(0.35f);
        var label = box.Ink("", size, width - 28);
        var caret = box.Picture(Art.Ui["square"], 2.5f, size * 1.2f).Tinted(Palette.Brown);
        return box.Add(new TextField(label, caret.Node, selection.Node) { Placeholder = placeholder.Node });
    }

    /// <summary>A scroll view whose content stacks its children in a column.</summary>
    public static ScrollView ScrollList(this Node parent, float width, float height, float spacing = 8)
    {
        var view = ScrollView.On(parent.Child("list").Sized(width, height));
        view.Content.Add(new LayoutGroup
        {
            IsColumn = true,
            Spacing = spacing,
            Padding = spacing / 2,
            FitsContent = true,
        });
        // Belongs to the view and not to its content, so it stays put while the list scrolls. It
        // takes the rightmost 9 units.
        var rail = view.Node.Child("rail").Stretched(left: width - 9, top: 4, bottom: 4);
        view.Thumb = rail.Picture(Art.Ui["scroll-thumb"], 0).Stretched().Node;
        return view;
    }

    public static DropDown DropDown(
        this Node parent, float width, IReadOnlyList<string> options, float height = FieldHeight)
    {
        var box = parent.Picture(Art.Ui["text-field"], width, height).Node;
        // Leaves 16 free on the left and 48 on the right, where the chevron sits.
        var label = box.Ink("", height * 0.44f, width - 64, TextAlign.Left).At(-16, 0);
        box.Picture(Art.Icons["glyph-chevron"], 26).At(Anchor.Right, -26, 0).Turned(-90).Tinted(Palette.Brown);
        return box.Add(new DropDown(label, BuildOptionList) { Options = options });
    }

    static void BuildOptionList(DropDown dropDown, Node overlay)
    {
        const float RowHeight = 44, Spacing = 4, Margin = 12;
        const int MostRows = 8;
        var field = overlay.ToLocal(dropDown.Node.Position);
        float width = dropDown.Node.Size.X;
        // Each row counts with one spacing, which matches the list's gaps plus its half spacing of
        // padding at both ends. Three options give 3 * 48 + 24 = 168, and from eight on the height
        // stays at 408 and the list scrolls.
        float height = Math.Min(dropDown.Options.Count, MostRows) * (RowHeight + Spacing) + 2 * Margin;
        // The distance between the middles of field and panel that makes their edges touch, such
        // as (168 + 52) / 2 = 110.
        float drop = (height + dropDown.Node.Size.Y) / 2;
        // The stage's origin is its middle, so its lower edge is at minus half its height. If the
        // panel's lower edge would not stay above that, it opens upwards.
        bool fitsBelow = field.Y - drop - height / 2 > -Stage.Height / 2f;

        var panel = overlay.Picture(Art.Ui["panel"], width, height).At(field.X, field.Y + (fitsBelow ? -drop : drop));
        var list = panel.Node.ScrollList(width - Margin, height - 2 * Margin, Spacing);
        foreach (var (index, option) in dropDown.Options.Index())
        {
            var row = list.Content.Picture(Art.Ui["row"], width - 3 * Margin, RowHeight);
            row.Node.Ink(option, 21, width - 5 * Margin, TextAlign.Left);
            row.Tinted(index == dropDown.Selected ? Palette.Gold : Color.White);
            row.Node.Add<Button>().Clicking().OnClick(() => dropDown.Choose(index));
        }

        panel.Node.Add<Animator>().State("in").Fade(panel, (0, 0.3f), (0.1f, 1)).AtStart();
    }
}
