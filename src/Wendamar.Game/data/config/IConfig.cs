namespace Wendamar;

/// <summary>A configuration value of any type, as the registry sees it.</summary>
interface IConfig
{
    string ID { get; }

    /// <summary>Offers a new value. One that does not convert is refused, and reported if asked for.</summary>
    void SetValue(object? obj, bool throw_err);

    object GetValue();

    /// <summary>Goes back to the default.</summary>
    void Reset();
}
