namespace Wendamar;

/// <summary>A sprite that fades between nothing and the alpha that it was designed with.</summary>
sealed class FadeTarget(Drawable sprite)
{
    readonly float orgAlpha = sprite.Color.A;

    public void Apply(float a) => sprite.Color = sprite.Color.WithAlpha(orgAlpha * a);
}
