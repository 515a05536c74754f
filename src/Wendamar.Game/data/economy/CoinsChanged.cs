namespace Wendamar;

/// <summary>Tells of a change of the coin balance.</summary>
public delegate void CoinsChanged(int oldValue, int newValue);
