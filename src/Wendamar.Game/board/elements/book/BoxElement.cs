namespace Wendamar;

/// <summary>The level's book: where it lies and how many keys it still wants.</summary>
sealed class BoxElement(Vector3 position, Vector3 angles)
{
    public Vector3 LocalPosition => position;

    public Vector3 LocalEulerAngles => angles;

    public int KeysCount { get; private set; }

    public void IncKeys() => KeysCount++;

    public void DecKeys() => KeysCount--;
}
