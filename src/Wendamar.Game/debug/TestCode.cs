namespace Wendamar;

/// <summary>The presses that open the test mode. Not a record, so that it is never printed.</summary>
public sealed class TestCode
{
    public const int Length = 8;

    readonly string _presses;

    TestCode(string presses) => _presses = presses;

    /// <returns>Null unless the text is eight characters, each 1 or 2.</returns>
    public static TestCode? Read(string text) =>
        text.Length == Length && text.All(press => press is '1' or '2') ? new TestCode(text) : null;

    /// <summary>Hands the code to a world before its game starts.</summary>
    public void Serve(World world) => world.Singles.Set(this);

    public bool Matches(string presses) => presses == _presses;
}
