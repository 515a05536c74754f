namespace Wendamar;

/// <summary>A record that reads and writes itself over a little-endian binary stream.</summary>
interface IBinaryData
{
    void Read(BinaryReader reader);

    void Write(BinaryWriter writer);
}
