namespace Wendamar;

/// <summary>Tells of a change of the coin balance.</summary>
delegate void CoinsChanged(int oldValue, int newValue);
