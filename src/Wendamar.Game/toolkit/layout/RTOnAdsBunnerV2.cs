namespace Wendamar;

/// <summary>Leaves the banner's strip free in a rectangle of any scale, such as one on a canvas.</summary>
public sealed class RTOnAdsBunnerV2 : RTOnAdsBunner
{
    protected override float HeightOf(float screenY) => Camera.ScreenToLocal(RT, new(0, screenY))?.Y ?? 0;
}
