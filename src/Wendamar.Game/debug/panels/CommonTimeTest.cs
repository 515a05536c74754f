/*
 * Shifts the game's clock by days, hours and minutes, and shows the resulting time on every
 * update. The step buttons call Shift, while the reset buttons and the typed fields go through
 * Set, which turns a wanted value into a shift. The panel keeps no offset of its own: Clock.Offset
 * is the one source, and ShowOffset copies it back into the three fields after each shift and
 * whenever the panel is enabled.
 */
using System.Globalization;

namespace Wendamar;

/// <summary>The debug panel that shifts the trusted clock, or takes it offline.</summary>
sealed class CommonTimeTest : TestPanel
{
    /// <summary>A century either way, which keeps every date that is reckoned from the clock in range.</summary>
    const long MostMinutes = 36_500 * TimeSpan.MinutesPerDay;

    /// <summary>
    /// TimeSpan cuts each part toward zero and gives it the sign of the whole: an offset of minus
    /// 90 minutes reads as hours -1 and minutes -30.
    /// </summary>
    static readonly Part Days = new("Days", TimeSpan.MinutesPerDay, offset => offset.Days);
    static readonly Part Hours = new("Hours", TimeSpan.MinutesPerHour, offset => offset.Hours);
    static readonly Part Minutes = new("Minutes", 1, offset => offset.Minutes);

    Text _localText = null!;
    TextField _daysInputField = null!;
    TextField _hoursInputField = null!;
    TextField _minutesInputField = null!;
    Toggle _offLineToggle = null!;

    static SeverTime Clock => SeverTime.Instance;

    public static CommonTimeTest Build(Node parent) => Titled<CommonTimeTest>(parent, "CLOCK", (panel, column) =>
    {
        panel._localText = column.Line("Now").Readout(344);
        panel._daysInputField = panel.AddPart(column, Days);
        panel._hoursInputField = panel.AddPart(column, Hours);
        panel._minutesInputField = panel.AddPart(column, Minutes);
        panel._offLineToggle = column.Line("Offline", labelWidth: 386).Toggle().Clicking().OnClick(panel.ToggleOffLine);
    });

    public void ToggleOffLine() => Clock.SetDebugOffLine(_offLineToggle.IsOn);

    protected override void OnEnable() => ShowOffset();

    /// <summary>
    /// The clock may have no time to give, and the readout is then blank.
    /// </summary>
    protected override void Update() =>
        _localText.Value = Clock.Now?.ToString("yyyy-MM-dd, HH:mm:ss", CultureInfo.InvariantCulture) ?? "";

    TextField AddPart(Node column, Part part)
    {
        var line = column.Line(part.Name, labelWidth: 84);
        Step("-10", "MinusTen", -10);
        Step("-1", "MinusOne", -1);
        var field = line.Field(76);
        Step("+1", "PlusOne", 1);
        Step("+10", "PlusTen", 10);
        line.Command("0", 48, () => Set(part, 0), Tone.Red).Named($"{part.Name}ResetButton");

        field.EditingEnded += _ =>
        {
            // Text that is no whole number leaves the clock alone.
            if (field.WholeNumber() is { } typed)
                Set(part, typed);
        };
        return field;

        void Step(string words, string name, int count) =>
            line.Command(words, 64, () => Shift(part, count)).Named($"{part.Name}{name}Button");
    }

    /// <summary>
    /// Shifts by the difference from the present part: at 1 day 2 hours, setting the hours to 5
    /// shifts by 3 and gives 1 day 5 hours.
    /// </summary>
    void Set(Part part, long value) => Shift(part, value - part.Of(Clock.Offset));

    void Shift(Part part, long count)
    {
        // The cast drops seconds, so the offset ends up in whole minutes. The sum is a long
        // because the largest typed int, taken as days, makes about 3.1 trillion minutes; the
        // clamp then brings it down to 52,560,000.
        long minutes = (long)Clock.Offset.TotalMinutes + count * part.InMinutes;
        Clock.Offset = TimeSpan.FromMinutes(Math.Clamp(minutes, -MostMinutes, MostMinutes));
        ShowOffset();
    }

    // All three, since a change of one may carry into the others.
    void ShowOffset()
    {
        _daysInputField.Value = TypedNumbers.Written(Clock.Offset.Days);
        _hoursInputField.Value = TypedNumbers.Written(Clock.Offset.Hours);
        _minutesInputField.Value = TypedNumbers.Written(Clock.Offset.Minutes);
    }

    /// <summary>The days, the hours or the minutes of the offset.</summary>
    sealed record Part(string Name, long InMinutes, Func<TimeSpan, int> Of);
}
