namespace Wendamar;

/// <summary>A float held in 16 bits as a whole number of 1/factor steps.</summary>
static class FloatAsInt16
{
    public static float Read(BinaryReader reader, float factor) => reader.ReadInt16() / factor;

    /// <summary>Writes the low 16 bits, so a value that does not <see cref="Fits"/> wraps round.</summary>
    public static void Write(BinaryWriter writer, float v, float factor) => writer.Write((short)(int)Steps(v, factor));

    public static bool Fits(float v, float factor) => Steps(v, factor) is >= short.MinValue and <= short.MaxValue;

    static float Steps(float v, float factor) => MathF.Round(v * factor, MidpointRounding.ToEven);
}
