namespace Wendamar;

/// <summary>The switch behind the debug popups: on for a run by the access code, or for good by a flag.</summary>
sealed class TestMode
{
    readonly TestCode? PASS_CODE = World.Current.Singles.Find<TestCode>();
    readonly PrefsBoolData _pref_data = new("comn_is_test_mode", false);

    /// <summary>The access code was entered in this run.</summary>
    bool _is_press_pass;

    /// <summary>Every press since the last clear, so one wrong press spoils the code.</summary>
    string cur_pass = "";

    public static TestMode Instance => World.Current.Singles.GetOrCreate<TestMode>();

    public bool IsInTestMode() => _pref_data.Value || _is_press_pass;

    public void Press1() => Press('1');

    public void Press2() => Press('2');

    public void ClearPass() => cur_pass = "";

    public void SavePrefs(bool isOn) => _pref_data.SetValue(isOn);

    void Press(char button)
    {
        cur_pass += button;
        _is_press_pass |= PASS_CODE is { } code && code.Matches(cur_pass);
    }
}
