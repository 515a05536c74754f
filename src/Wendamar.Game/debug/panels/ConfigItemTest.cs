/*
 * Shows one configuration value and writes back what is typed over it. Show must run before Go,
 * since the id it puts in the readout is the key that Go uses.
 */
using System.Globalization;

namespace Wendamar;

/// <summary>One configuration value in its debug panel.</summary>
sealed class ConfigItemTest : Component
{
    public Text TxtId = null!;
    public TextField Value = null!;

    public static ConfigItemTest Build(Node parent)
    {
        var line = parent.Line();
        var row = line.Add(new ConfigItemTest { TxtId = line.Readout(240), Value = line.Field(136) });
        line.Command("Set", 104, row.Go);
        return row;
    }

    public void Show(string id)
    {
        TxtId.Value = id;
        Value.Value = string.Create(CultureInfo.InvariantCulture, $"{ConfigManager.Instance.Configs[id].GetValue()}");
    }

    public void Go()
    {
        ConfigManager.Instance.SetValue(TxtId.Value, Value.Value, throw_err: false);
        // Reads the value back, so the field shows what the configuration holds even if the text
        // was refused.
        Show(TxtId.Value);
    }
}
