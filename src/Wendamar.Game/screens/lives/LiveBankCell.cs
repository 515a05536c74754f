namespace Wendamar;

/// <summary>One place in the lives bank. Its heart is the button that takes the life.</summary>
sealed class LiveBankCell
{
    public const float Size = 78;

    public LiveBankCell(Node row)
    {
        var place = row.Picture(Art.Ui["inset"], Size, Size).Node;
        Btn = place.Picture(Art.Icons["heart"], Size - 8).Pressable();
        Sparkles = place.Particles(Effects.Sparkles);
    }

    public Button Btn { get; }
    public ParticleEmitter Sparkles { get; }
}
