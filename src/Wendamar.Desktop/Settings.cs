using Wendamar.LocalServices;

namespace Wendamar.Desktop;

/// <summary>The deployment's settings. Each is an environment variable, read here and listed in the README.</summary>
sealed class Settings(Func<string, string?> environment)
{
    public string DataFolder => Path.GetFullPath(Value("WENDAMAR_DATA_DIR") ?? UsualDataFolder());

    /// <summary>The addresses and keys of the outside services. An unsafe address stops the start.</summary>
    public ServiceSettings ReadServices()
    {
        try
        {
            return new Deployment(Value).Read();
        }
        catch (FormatException refusal)
        {
            throw new CannotRunException(refusal.Message);
        }
    }

    /// <summary>The code that opens the test mode, if there is one. A refusal never repeats it.</summary>
    public TestCode? ReadTestCode() => Value("WENDAMAR_TEST_CODE") is { } text
        ? TestCode.Read(text)
            ?? throw new CannotRunException($"WENDAMAR_TEST_CODE must be {TestCode.Length} characters, each 1 or 2.")
        : null;

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wendamar");

    /// <summary>A variable's value; one that is blank counts as not set.</summary>
    string? Value(string name) => environment(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value : null;
}
