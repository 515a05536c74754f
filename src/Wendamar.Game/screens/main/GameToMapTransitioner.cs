namespace Wendamar;

/// <summary>The way into the map: the cover does not fade out, but gives way to the map's own entrance.</summary>
sealed class GameToMapTransitioner : FadeTransitioner
{
    protected override IEnumerator Uncover(ITransitioner entering)
    {
        SpriteToFade.Color = SpriteToFade.Color.WithAlpha(0);
        return ((WDMap)entering).PlayEnter();
    }
}
