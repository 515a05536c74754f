/*
 * Sets the contract for the event backend behind AnalyticsCenter, and the parameter type that its
 * events share. A parameter keeps its value boxed beside a tag for its type, so a reader can
 * choose by the tag or test the object itself.
 */
using System.Globalization;

namespace Wendamar;

/// <summary>The backend for flat events, user properties and crash reports.</summary>
interface AnalyticsImpl
{
    void Init();

    void SetUserPorperty(string name, string property);

    void LogEvent(string name, params Parameter[] parameters);

    void LogForCrash(string msg);

    void LogCrash(Exception e);

    /// <summary>One typed parameter of an event.</summary>
    sealed class Parameter
    {
        public Parameter(string name, string value) : this(name, value, EType.STRING) { }

        public Parameter(string name, long value) : this(name, value, EType.LONG) { }

        public Parameter(string name, double value) : this(name, value, EType.DOUBLE) { }

        public Parameter(string name, int value) : this(name, value, EType.INT) { }

        /// <summary>
        /// Private, so that the tag agrees with the boxed value: the public overloads choose it,
        /// and 5 becomes INT while 5L becomes LONG.
        /// </summary>
        Parameter(string name, object value, EType type) => (Name, Value, Type) = (name, value, type);

        public enum EType
        {
            STRING,
            LONG,
            DOUBLE,
            INT,
        }

        public string Name { get; }
        public object Value { get; }
        public EType Type { get; }
        public string Text => Convert.ToString(Value, CultureInfo.CurrentCulture) ?? "";
    }
}
