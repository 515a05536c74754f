/*
 * Lists the configuration values for editing: Awake makes a row for each key, and OnEnable loads
 * the values afresh, so changes made elsewhere show up.
 */
namespace Wendamar;

/// <summary>The debug panel with a row for each configuration value.</summary>
sealed class ConfigTest : TestPanel
{
    public Node Container = null!;
    public Template<ConfigItemTest> Item = ConfigItemTest.Build;

    ConfigItemTest[] _ins = [];

    public static ConfigTest Build(Node parent) =>
        Titled<ConfigTest>(parent, "CONFIGURATION", (panel, column) => panel.Container = column);

    protected override void Awake() =>
        _ins = [.. ConfigManager.Instance.Configs.Keys.Select(id => Item(Container).Named(id))];

    protected override void OnEnable()
    {
        // Rows and keys are paired by position, so the keys must still come in the order they had
        // in Awake.
        foreach (var (row, id) in _ins.Zip(ConfigManager.Instance.Configs.Keys))
            row.Show(id);
    }
}
